/*
 * Serves battle-pass ranks, singly or all together, from the JSON that LoadData reads.
 */
namespace Ringfall.Game.Profile.BattlePass;

/// <summary>The table of battle-pass ranks.</summary>
public interface IBattlePassDataProvider
{
    void LoadData(string jsonPath);

    BattlePassData GetBattlePassData(int rank);

    IReadOnlyList<BattlePassData> GetBattlePassDatas();
}
