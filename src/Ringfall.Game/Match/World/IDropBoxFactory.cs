using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Match.World;

/// <summary>Makes the loot crates of a match.</summary>
public interface IDropBoxFactory
{
    /// <summary>A crate with a random gun up to that level, its ammunition and perhaps grenades and aid kits.</summary>
    IDropBox CreateDropBox(int weaponsLevel, Vector3 position, Quaternion rotation);

    IDropBox CreateDropBox(
        IEnumerable<IInventoryItem> items, Vector3 position, Quaternion rotation, bool callOnAddEvent);

    /// <summary>A crate without a look of its own, for the belongings of a fallen character.</summary>
    IDropBox CreateInvisibleDropBox(
        IEnumerable<IInventoryItem> items, Vector3 position, Quaternion rotation, bool callOnAddEvent);
}
