using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>A weapon that one character holds.</summary>
public interface IWeapon
{
    event Action? OnShot;

    event Action<EProgressType>? OnReload;

    WeaponData WeaponData { get; }

    WeaponView View { get; }

    bool IsMelee { get; }

    bool ShotAvailable { get; }

    /// <summary>The share of the reload that is done; 0 while none runs.</summary>
    float ReloadProgress { get; }

    /// <summary>The cartridges in the magazine; always 1 for a melee weapon.</summary>
    int BulletCount { get; }

    void Shot();

    void Reload();

    void BreakReload();

    void SetVisibleState(bool state);

    void SetWeaponSettgins(WeaponSettings weaponSettings);

    void Destroy();
}
