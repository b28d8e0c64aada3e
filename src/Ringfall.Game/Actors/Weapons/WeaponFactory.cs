/*
 * Looks up the data of a weapon key and lets its type choose the class to build, passing on the
 * view and the owner it was given.
 */
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Makes a gun or a melee weapon, as the catalogue says.</summary>
public sealed class WeaponFactory(
    IWeaponDataProvider weaponDataProvider,
    IPoolWrapper poolWrapper,
    IEngineAPI engineApi,
    IBulletMediator bulletMediator) : IWeaponFactory
{
    public IWeapon CreateWeapon(string weaponKey, WeaponView weaponView, ICharacter owner)
    {
        var data = weaponDataProvider.GetWeaponData(weaponKey);
        // The four gun types share GunWeapon and hand it their own data. A type without an arm
        // here throws, so a new member of EWeaponType needs one.
        return data.WeaponType switch
        {
            EWeaponType.Melee => new MeleeWeapon(owner, data, weaponView, engineApi, poolWrapper),
            EWeaponType.Pistol or EWeaponType.Shotgun or EWeaponType.Rifle or EWeaponType.SniperRifle =>
                new GunWeapon(owner, data, weaponView, poolWrapper, engineApi, bulletMediator),
            _ => throw new NotImplementedException(),
        };
    }
}
