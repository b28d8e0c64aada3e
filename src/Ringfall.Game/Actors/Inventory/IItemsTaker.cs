using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>Moves loot from a crate into the local player's slots and inventory.</summary>
public interface IItemsTaker
{
    /// <summary>Asks the player which held weapon to give for one in the crate, and swaps on the answer.</summary>
    void ReplaceWeapon(ICharacter character, IDropBox dropBox, IInventoryItem inventoryItem);

    /// <summary>Takes a stack; a weapon stays in the crate when no slot is free.</summary>
    void TakeItem(ICharacter character, IDropBox dropBox, IInventoryItem inventoryItem);

    /// <summary>Withdraws the question that <see cref="ReplaceWeapon"/> asked.</summary>
    void StopTake();
}
