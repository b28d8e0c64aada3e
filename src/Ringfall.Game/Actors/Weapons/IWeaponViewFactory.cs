using Ringfall.Game.Actors.Views;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Brings the models of weapons into the scene.</summary>
public interface IWeaponViewFactory
{
    WeaponView CreateWeaponView(string weaponKey);
}
