/*
 * Holds items as one stack per id and reports changes through three events. AddItem grows a stack
 * or starts one, SubItemCount shrinks it and drops it once nothing is left, and Clear empties
 * everything. Handlers run inside these calls and receive the stack itself.
 */
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>Keeps one stack for each item id.</summary>
public sealed class InventoryStorage : IInventoryStorage
{
    private readonly Dictionary<string, IInventoryItem> _items = [];

    public event Action<IInventoryItem>? OnAddItem;

    public event Action<IInventoryItem>? OnChangeCount;

    public event Action<IInventoryItem>? OnRemoveItem;

    public int GetCount(string? id) => !string.IsNullOrEmpty(id) && _items.TryGetValue(id, out var stack)
        ? stack.Count
        : 0;

    public void AddItem(string id, EInventoryItemType type, int count)
    {
        // The type argument counts only for a new stack; an existing one keeps the type it was
        // made with.
        if (_items.TryGetValue(id, out var stack))
        {
            stack.ChangeCountDelta(count);
            OnChangeCount?.Invoke(stack);
            return;
        }

        stack = new InventoryItem(id, type, count);
        _items.Add(id, stack);
        OnAddItem?.Invoke(stack);
    }

    public void SubItemCount(string id, int count)
    {
        if (!_items.TryGetValue(id, out var stack))
            return;

        // Taking 2 from 5 raises OnChangeCount alone; taking 5 raises it with a count of 0, then
        // OnRemoveItem.
        stack.ChangeCountDelta(-count);
        OnChangeCount?.Invoke(stack);
        if (stack.Count > 0)
            return;

        OnRemoveItem?.Invoke(stack);
        _items.Remove(id);
    }

    public void Clear()
    {
        foreach (var stack in _items.Values)
        {
            // Zeroed before the event, so that whoever still holds the stack reads 0.
            stack.ChangeCountDelta(-stack.Count);
            OnRemoveItem?.Invoke(stack);
        }

        _items.Clear();
    }

    public IReadOnlyCollection<IInventoryItem> GetItems() => _items.Values;

    public IReadOnlyCollection<IInventoryItem> GetItemsByType(EInventoryItemType itemType) =>
        [.. _items.Values.Where(stack => stack.ItemType == itemType)];

    public void Dispose()
    {
        OnAddItem = null;
        OnChangeCount = null;
        OnRemoveItem = null;
    }
}
