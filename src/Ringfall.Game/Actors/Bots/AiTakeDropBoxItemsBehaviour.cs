/*
 * Moves items from a crate to the bot standing at it, at most one per interval. Execute runs the
 * timer and picks crate and item, TryTake hands the item over, and only then does the crate lose
 * it.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Lets a bot help itself, item by item, from the crates that it stands at.</summary>
public sealed class AiTakeDropBoxItemsBehaviour(IWeaponCreator weaponCreator) : IAiBehaviour
{
    private const float TakeInterval = 0.5f;

    public void Execute(ICharacter character, AiModel aiModel, float deltaTime)
    {
        if (!character.IsLive)
            return;

        var hitting = character.AvatarHittingController;
        if (hitting.DropBoxCount == 0)
        {
            // With the timer at zero, the first item is taken in the first frame at a crate, and
            // later ones every 0.5 s.
            aiModel.LastTakeItemTimer = 0f;
            return;
        }

        aiModel.LastTakeItemTimer -= deltaTime;
        if (aiModel.LastTakeItemTimer > 0f)
            return;

        // Set before the attempt, so a refused item also costs a full interval.
        aiModel.LastTakeItemTimer = TakeInterval;
        // The first crate that still holds something is used, and from it the item with the lowest
        // ItemType value.
        var dropBox = hitting.GetDropBoxes().FirstOrDefault(static dropBox => dropBox.ItemsCount > 0);
        if (dropBox?.GetItems().MinBy(static item => item.ItemType) is { } first && TryTake(character, first))
            dropBox.TakeItem(first, callOnTakeEvent: true);
    }

    private bool TryTake(ICharacter bot, IInventoryItem item)
    {
        if (item.ItemType != EInventoryItemType.Weapon)
        {
            bot.InventoryStorage.AddItem(item.Id, item.ItemType, item.Count);
            return true;
        }

        // Refusing here leaves the weapon in the crate, since Execute removes only what TryTake
        // accepted.
        if (!bot.WeaponsController.HasEmptySlot)
            return false;

        var weapon = weaponCreator.CreateWeapon(bot, item.Id);
        weapon.SetWeaponSettgins(WeaponSettings.UnlimAmmos);
        // The weapon is added before the comparison, because TrySelectIfBetter selects a weapon
        // that is already held.
        bot.WeaponsController.AddWeapon(weapon);
        bot.WeaponsController.TrySelectIfBetter(weapon);
        return true;
    }
}
