using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Puts weapons into a figure's hands.</summary>
public interface IWeaponEquipController
{
    /// <summary>Hangs a weapon on the right hand, with its template's placement as the offset.</summary>
    void AttachWeapon(CharacterView characterView, WeaponView weaponView);

    /// <summary>Poses the arms for a weapon that has been attached.</summary>
    void EquipWeapon(ICharacter character, IWeapon weapon);
}
