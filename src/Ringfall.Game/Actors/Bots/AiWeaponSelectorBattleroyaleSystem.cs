using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Makes a bot draw and load a better gun as soon as it finds ammunition for it.</summary>
public sealed class AiWeaponSelectorBattleroyaleSystem(ICharacterMediator characterMediator) : IAiWeaponSelectorSystem
{
    public void Initialization() => characterMediator.ForEveryBot(
        bot => bot.InventoryStorage.OnAddItem += item => OnAddItem(bot.WeaponsController, item));

    private static void OnAddItem(IWeaponsController weapons, IInventoryItem item)
    {
        if (item.ItemType == EInventoryItemType.Ammo
            && weapons.GetWeapons().FirstOrDefault(weapon => weapon.WeaponData.AmmoName == item.Id) is { } gun
            && weapons.TrySelectIfBetter(gun))
        {
            weapons.Reload();
        }
    }
}
