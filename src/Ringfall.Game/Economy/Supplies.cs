using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Economy;

/// <summary>The consumables of the armory, as rewards hand them out.</summary>
internal static class Supplies
{
    public static IReadOnlyList<EInventoryItemType> Kinds { get; } =
        [EInventoryItemType.AidKit, EInventoryItemType.Armor, EInventoryItemType.Grenade];

    /// <summary>The name of the kind is the stack's id, which finds its picture.</summary>
    public static InventoryItem Stack(EInventoryItemType kind, int count) => new(kind.ToString(), kind, count);
}
