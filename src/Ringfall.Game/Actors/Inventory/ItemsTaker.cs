/*
 * Moves loot out of a crate for a character. TakeItem settles at once: items join the inventory,
 * and a weapon is equipped if a slot is free. ReplaceWeapon only opens the question, and Swap does
 * the exchange later, when the view calls back with the weapon to give up.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>Takes and swaps loot for the local player.</summary>
public sealed class ItemsTaker(
    IWeaponCreator weaponCreator,
    IWeaponReplaceView weaponsControllerView,
    IWeaponDataProvider weaponDataProvider) : IItemsTaker
{
    public void TakeItem(ICharacter character, IDropBox dropBox, IInventoryItem inventoryItem)
    {
        if (inventoryItem.ItemType != EInventoryItemType.Weapon)
            character.InventoryStorage.AddItem(inventoryItem.Id, inventoryItem.ItemType, inventoryItem.Count);
        else if (character.WeaponsController.HasEmptySlot)
            weaponCreator.CreateEquipWeapon(character, inventoryItem.Id);
        else
            return;

        dropBox.TakeItem(inventoryItem, true);
    }

    public void ReplaceWeapon(ICharacter character, IDropBox dropBox, IInventoryItem inventoryItem)
    {
        if (inventoryItem.ItemType != EInventoryItemType.Weapon)
            throw new ArgumentException("Error. Item type not Weapon");

        weaponsControllerView.ShowReplace(
            weaponDataProvider.GetWeaponData(inventoryItem.Id),
            held => Swap(character, dropBox, inventoryItem, held));
    }

    public void StopTake() => weaponsControllerView.CloseReplace();

    /// <summary>
    /// Contains compares by identity, as InventoryItem defines no equality, so another stack of the
    /// same weapon doesn't stand in for this one. Giving up a weapon with the same key as the found
    /// one changes nothing.
    /// </summary>
    private void Swap(ICharacter character, IDropBox dropBox, IInventoryItem found, IWeapon held)
    {
        // Someone else may have taken the weapon while the player was making up their mind.
        if (held.WeaponData.Key == found.Id || !dropBox.GetItems().Contains(found))
            return;

        dropBox.TakeItem(found, true);

        var weapons = character.WeaponsController;
        // Read before RemoveWeapon, after which CurrentWeapon may no longer be the held one.
        var wasInHand = weapons.CurrentWeapon == held;
        var replacement = weaponCreator.CreateWeapon(character, found.Id);
        // Removal comes before AddWeapon, so that the replacement finds a slot even when all were
        // full.
        weapons.RemoveWeapon(held);
        weapons.AddWeapon(replacement);
        if (wasInHand)
            weapons.SelectWeapon(replacement);

        dropBox.PushItem(new InventoryItem(held.WeaponData.Key, EInventoryItemType.Weapon, 1), true);
    }
}
