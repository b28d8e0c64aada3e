/*
 * Holds the crates in the order they were added and passes news of them on as events. The two
 * Invoke methods only notify: the item change itself is made elsewhere, and the list is not
 * touched.
 */
using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Match.World;

/// <summary>The list of a match's crates; disposing it returns them to the pool.</summary>
public sealed class DropBoxStorage : IDropBoxStorage
{
    private readonly List<IDropBox> _dropBoxes = [];

    public event Action<IDropBox>? OnAddDropBox;

    public event Action<IDropBox, IInventoryItem>? OnAddedItemInDropbox;

    public event Action<IDropBox, IInventoryItem>? OnRemovedItemInDropbox;

    public int Count => _dropBoxes.Count;

    public void AddDropbox(IDropBox dropBox, bool callOnAddEvent)
    {
        // A crate already listed is skipped without an event, even if the caller asked for one.
        if (_dropBoxes.Contains(dropBox))
            return;

        _dropBoxes.Add(dropBox);
        if (callOnAddEvent)
            OnAddDropBox?.Invoke(dropBox);
    }

    public void RemoveDropbox(IDropBox dropBox) => _dropBoxes.Remove(dropBox);

    public void InvokeOnAddedItemInDropbox(IDropBox dropBox, IInventoryItem item) =>
        OnAddedItemInDropbox?.Invoke(dropBox, item);

    public void InvokeOnRemovedItemInDropbox(IDropBox dropBox, IInventoryItem item) =>
        OnRemovedItemInDropbox?.Invoke(dropBox, item);

    public IReadOnlyList<IDropBox> GetDropBoxes() => _dropBoxes;

    public void Dispose()
    {
        // Subscribers are dropped first, so that emptying the match is not announced as play.
        OnAddDropBox = null;
        OnAddedItemInDropbox = OnRemovedItemInDropbox = null;
        // The copy lets Destroy lead back to RemoveDropbox, since changing a list during its own
        // enumeration throws.
        foreach (var dropBox in _dropBoxes.ToArray())
            dropBox.Destroy();

        _dropBoxes.Clear();
    }
}
