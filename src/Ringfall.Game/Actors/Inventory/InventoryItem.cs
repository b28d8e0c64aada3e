using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>A stack with an identity of its own: two stacks of equal contents are still two stacks.</summary>
public sealed class InventoryItem(string id, EInventoryItemType itemType, int count) : IInventoryItem
{
    public string Id { get; } = id;

    public EInventoryItemType ItemType { get; } = itemType;

    public int Count { get; set; } = count;

    public void ChangeCountDelta(int value) => Count += value;
}
