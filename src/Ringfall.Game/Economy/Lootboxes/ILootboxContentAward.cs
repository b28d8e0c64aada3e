using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Books a box's contents into the profile.</summary>
public interface ILootboxContentAward
{
    void Award(IReadOnlyCollection<IInventoryItem> content);
}
