/*
 * Keys the battle-pass records by rank. The inherited Catalogue does the loading and lookup, and
 * ParseKey supplies the number for a name in the data.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.BattlePass;

/// <summary>The ranks of the battle pass, by number.</summary>
public sealed class BattlePassDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<int, BattlePassData>(resourceProvider, json), IBattlePassDataProvider
{
    public BattlePassData GetBattlePassData(int rank) => Get(rank, "data for rank");

    public IReadOnlyList<BattlePassData> GetBattlePassDatas() => All;

    protected override int ParseKey(string name) => ParseNumber(name);
}
