/*
 * Holds a crate's items and tells its listeners and the storage about changes to them.
 * Initialization starts each use, TakeItem and PushItem change the contents, and Refresh then sets
 * trigger and outline to match. Destroy ends the use and returns the object to the pool, so
 * Initialization must run again before the next.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Match.World;

/// <summary>A pooled crate, which is outlined and can be opened for as long as it holds something.</summary>
public sealed class DropBox(Trigger trigger, Outline? ownOutline) : Component, IDropBox
{
    private List<IInventoryItem> _items = [];
    private IDropBoxStorage? _dropBoxStorage;
    private Outline? _borrowedOutline;

    public event Action<IInventoryItem>? OnAddItem;

    public event Action<IInventoryItem>? OnRemoveItem;

    public event Action<IDropBox>? OnEmpty;

    public int ItemsCount => _items.Count;

    public Vector3 Position => Owner.Position;

    public Vector3 Rotation => Owner.Rotation.ToEuler();

    public void Initialization(
        IDropBoxStorage dropBoxStorage,
        IEnumerable<IInventoryItem> items,
        Vector3 position,
        Quaternion rotation,
        bool callOnAddEvent)
    {
        _dropBoxStorage = dropBoxStorage;
        // Copies the items, so later changes to the caller's collection do not reach the crate.
        _items = [.. items];
        (Owner.Position, Owner.Rotation) = (position, rotation);
        Refresh();
        dropBoxStorage.AddDropbox(this, callOnAddEvent);
    }

    public void TakeItem(IInventoryItem item, bool callOnTakeEvent)
    {
        // An item that is not there, perhaps because someone else took it first, raises no event.
        if (!_items.Remove(item))
            return;

        if (callOnTakeEvent)
            _dropBoxStorage?.InvokeOnRemovedItemInDropbox(this, item);

        OnRemoveItem?.Invoke(item);
        Refresh();
    }

    public void PushItem(IInventoryItem item, bool callOnPushEvent)
    {
        _items.Add(item);
        if (callOnPushEvent)
            _dropBoxStorage?.InvokeOnAddedItemInDropbox(this, item);

        OnAddItem?.Invoke(item);
        Refresh();
    }

    /// <summary>
    /// Takes effect at the next Refresh; null goes back to the crate's own outline.
    /// </summary>
    public void SetOutline(Outline? outline) => _borrowedOutline = outline;

    public IReadOnlyList<IInventoryItem> GetItems() => _items;

    public void Destroy()
    {
        // Listeners hear this even if items are left, so OnEmpty also means that the crate is
        // going away.
        OnEmpty?.Invoke(this);

        // Nothing of this use may reach the next one that the pool hands the crate to.
        OnEmpty = null;
        OnAddItem = OnRemoveItem = null;
        _borrowedOutline = null;

        _dropBoxStorage?.RemoveDropbox(this);
        // Comes last, once the listeners and the storage have let go, because the pool may hand
        // the object out again.
        Engine.Pool.Despawn(Owner);
    }

    private void Refresh()
    {
        var hasItems = _items.Count > 0;
        trigger.Enabled = hasItems;
        (_borrowedOutline ?? ownOutline)?.Enabled = hasItems;
        // Raised after the trigger is off, so listeners find a crate that can no longer be opened.
        if (!hasItems)
            OnEmpty?.Invoke(this);
    }
}
