using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Builds a weapon's logic around a view.</summary>
public interface IWeaponFactory
{
    IWeapon CreateWeapon(string weaponKey, WeaponView weaponView, ICharacter owner);
}
