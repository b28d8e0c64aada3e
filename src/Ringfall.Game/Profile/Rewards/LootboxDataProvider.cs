/*
 * Serves lootboxes from the records that Catalogue holds, with the JSON member name as key; an
 * unknown key throws, as does any lookup before loading.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Rewards;

/// <summary>The lootboxes, by key.</summary>
public sealed class LootboxDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<string, LootboxData>(resourceProvider, json), ILootboxDataProvider
{
    public LootboxData GetLootboxData(string key) => Get(key, "data for key");

    public IReadOnlyList<LootboxData> GetLootboxDatas() => All;

    protected override string ParseKey(string name) => name;
}
