using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Match.World;

/// <summary>The crates of a match, and the changes made to them on this client.</summary>
public interface IDropBoxStorage : IDisposable
{
    event Action<IDropBox>? OnAddDropBox;

    event Action<IDropBox, IInventoryItem>? OnAddedItemInDropbox;

    event Action<IDropBox, IInventoryItem>? OnRemovedItemInDropbox;

    int Count { get; }

    void AddDropbox(IDropBox dropBox, bool callOnAddEvent);

    void RemoveDropbox(IDropBox dropBox);

    void InvokeOnAddedItemInDropbox(IDropBox dropBox, IInventoryItem item);

    void InvokeOnRemovedItemInDropbox(IDropBox dropBox, IInventoryItem item);

    /// <summary>The live list, oldest first.</summary>
    IReadOnlyList<IDropBox> GetDropBoxes();
}
