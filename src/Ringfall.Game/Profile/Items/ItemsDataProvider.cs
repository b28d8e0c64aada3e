/*
 * Serves match items from the records that Catalogue parses and holds; until LoadData has
 * succeeded, each lookup throws.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Items;

/// <summary>The match items, by id.</summary>
public sealed class ItemsDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<string, ItemData>(resourceProvider, json), IItemsDataProvider
{
    public ItemData GetItemsData(string id) => Get(id, "data for id");

    public IEnumerable<ItemData> GetAllItemsDatas() => All;

    /// <summary>
    /// Missing data throws at the call, but the filter runs only when the result is enumerated.
    /// </summary>
    public IEnumerable<ItemData> GetItemsDataByType(EInventoryItemType itemType) =>
        All.Where(item => item.ItemType == itemType);

    protected override string ParseKey(string name) => name;
}
