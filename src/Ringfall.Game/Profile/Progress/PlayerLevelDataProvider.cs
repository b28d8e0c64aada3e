/*
 * Serves player levels from Catalogue, turning each JSON member name into a number; an unknown
 * level gives null rather than an exception.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Progress;

/// <summary>The player levels, by number.</summary>
public sealed class PlayerLevelDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<int, PlayerLevelData>(resourceProvider, json), IPlayerLevelDataProvider
{
    public PlayerLevelData? GetData(int level) => Find(level);

    protected override int ParseKey(string name) => ParseNumber(name);
}
