using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>The item stacks that one character carries; weapons live in its slots instead.</summary>
public interface IInventoryStorage : IDisposable
{
    event Action<IInventoryItem>? OnAddItem;

    event Action<IInventoryItem>? OnChangeCount;

    event Action<IInventoryItem>? OnRemoveItem;

    int GetCount(string? id);

    void AddItem(string id, EInventoryItemType type, int count);

    /// <summary>Takes from a stack, and drops the stack when nothing is left of it.</summary>
    void SubItemCount(string id, int count);

    void Clear();

    /// <summary>The live collection of all stacks.</summary>
    IReadOnlyCollection<IInventoryItem> GetItems();

    IReadOnlyCollection<IInventoryItem> GetItemsByType(EInventoryItemType itemType);
}
