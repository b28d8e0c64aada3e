using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Joins the two weapon factories, and stocks the holder on request.</summary>
public sealed class WeaponCreator(IWeaponFactory weaponFactory, IWeaponViewFactory weaponViewFactory) : IWeaponCreator
{
    public IWeapon CreateWeapon(ICharacter character, string weaponKey) =>
        weaponFactory.CreateWeapon(weaponKey, weaponViewFactory.CreateWeaponView(weaponKey), character);

    public IWeapon CreateEquipWeapon(ICharacter character, string weaponKey)
    {
        var weapon = CreateWeapon(character, weaponKey);
        character.WeaponsController.AddWeapon(weapon);
        return weapon;
    }

    public IWeapon CreateEquipWeaponWithAmmo(ICharacter character, string weaponKey, int ammoCount)
    {
        var weapon = CreateWeapon(character, weaponKey);

        // Ammunition first: the slots may draw the gun at once, and it arrives empty.
        if (!weapon.IsMelee)
            character.InventoryStorage.AddItem(weapon.WeaponData.AmmoName, EInventoryItemType.Ammo, ammoCount);

        character.WeaponsController.AddWeapon(weapon);
        return weapon;
    }
}
