using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Economy;

/// <summary>The keys of the names that the shop, the armory and the skins give to what a reward holds.</summary>
public static class ItemNames
{
    /// <summary>Null for a thing that has no name of its own, such as ammunition.</summary>
    public static string? KeyOf(IInventoryItem item) => item.ItemType switch
    {
        EInventoryItemType.SoftCurrency => "COINS",
        EInventoryItemType.HardCurrency => "GEMS",
        EInventoryItemType.AidKit or EInventoryItemType.Grenade or EInventoryItemType.Armor => OfSupply(item.ItemType),
        EInventoryItemType.BodySkin or EInventoryItemType.HeadSkin => $"Skins/{item.Id}",
        EInventoryItemType.Weapon => $"Weapons/{item.Id}",
        _ => null,
    };

    /// <summary>The key of an aid kit's, a grenade's or a vest's name.</summary>
    public static string OfSupply(EInventoryItemType supply) => supply.ToString().ToUpperInvariant();
}
