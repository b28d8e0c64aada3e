using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>A stack of one kind of thing, in an inventory or a crate.</summary>
public interface IInventoryItem
{
    /// <summary>An item id of the catalogue, or a weapon's key.</summary>
    string Id { get; }

    int Count { get; }

    EInventoryItemType ItemType { get; }

    void ChangeCountDelta(int value);
}
