using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Hands characters whole weapons: the view and the logic.</summary>
public interface IWeaponCreator
{
    /// <summary>A weapon that is in no slot yet.</summary>
    IWeapon CreateWeapon(ICharacter character, string weaponKey);

    IWeapon CreateEquipWeapon(ICharacter character, string weaponKey);

    /// <summary>Adds a weapon to the slots and, for a gun, its ammunition to the inventory.</summary>
    IWeapon CreateEquipWeaponWithAmmo(ICharacter character, string weaponKey, int ammoCount);
}
