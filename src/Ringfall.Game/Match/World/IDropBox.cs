using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Match.World;

/// <summary>A loot crate: a list of item stacks that characters take from and put into.</summary>
public interface IDropBox
{
    event Action<IInventoryItem>? OnAddItem;

    event Action<IInventoryItem>? OnRemoveItem;

    event Action<IDropBox>? OnEmpty;

    int ItemsCount { get; }

    Vector3 Position { get; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    Vector3 Rotation { get; }

    void Initialization(
        IDropBoxStorage dropBoxStorage,
        IEnumerable<IInventoryItem> items,
        Vector3 position,
        Quaternion rotation,
        bool callOnAddEvent);

    /// <summary>Removes this very stack. The flag is off for a change that another room member reported.</summary>
    void TakeItem(IInventoryItem item, bool callOnTakeEvent);

    void PushItem(IInventoryItem item, bool callOnPushEvent);

    void SetOutline(Outline? outline);

    /// <summary>The live list of stacks.</summary>
    IReadOnlyList<IInventoryItem> GetItems();

    void Destroy();
}
