/*
 * Gives access to match items by id, by type or all together, once LoadData has run.
 */
namespace Ringfall.Game.Profile.Items;

/// <summary>The catalogue of match items.</summary>
public interface IItemsDataProvider
{
    void LoadData(string weaponJsonPath);

    ItemData GetItemsData(string id);

    IEnumerable<ItemData> GetAllItemsDatas();

    IEnumerable<ItemData> GetItemsDataByType(EInventoryItemType itemType);
}
