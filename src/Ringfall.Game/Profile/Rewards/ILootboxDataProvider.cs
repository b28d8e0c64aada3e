/*
 * Gives access to lootboxes by key or as a list, after LoadData.
 */
namespace Ringfall.Game.Profile.Rewards;

/// <summary>The lootbox catalogue.</summary>
public interface ILootboxDataProvider
{
    void LoadData(string jsonPath);

    LootboxData GetLootboxData(string key);

    IReadOnlyList<LootboxData> GetLootboxDatas();
}
