using Ringfall.Engine;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>What guns and melee weapons have in common: a holder, a view, a cooldown and damage by level.</summary>
public abstract class Weapon(ICharacter owner, WeaponData weaponData, WeaponView view) : IWeapon
{
    // Ticks that add up to a cooldown must count as that cooldown, however the sum was rounded.
    private const double Tolerance = 1e-4;

    public event Action? OnShot;

    public event Action<EProgressType>? OnReload;

    public ICharacter Owner { get; } = owner;

    public WeaponData WeaponData { get; } = weaponData;

    public WeaponView View { get; } = view;

    public bool IsMelee => WeaponData.WeaponType == EWeaponType.Melee;

    public virtual bool ShotAvailable =>
        Clock.Time + Tolerance >= LastShootTime + WeaponData.Cooldown && !Owner.CharacterModel.IsInvulnerability;

    public float ReloadProgress { get; protected set; }

    public int BulletCount { get; protected set; }

    /// <summary>The damage of one hit, at the holder's level of the weapon or else at the catalogue's.</summary>
    public virtual float Damage => WeaponData.CalculateDamage(
        Owner.WeaponsStorage.GetWeaponLevel(WeaponData.Key) is not 0 and var level ? level : WeaponData.Level);

    protected GameClock Clock => View.Engine.Clock;

    protected double LastShootTime { get; set; }

    public abstract void Shot();

    public virtual void Reload()
    {
    }

    public virtual void BreakReload()
    {
    }

    public virtual void SetWeaponSettgins(WeaponSettings weaponSettings)
    {
    }

    public virtual void SetVisibleState(bool state) => View.Owner.SetActive(state);

    public virtual void Destroy()
    {
        OnShot = null;
        OnReload = null;
        View.Destroy();
    }

    protected static bool CanBeHit(SceneObject other) =>
        other.Tag is Tags.Player or Tags.Obstacle or Tags.CanTakeDamage;

    protected void RaiseShot() => OnShot?.Invoke();

    protected void RaiseReload(EProgressType progress) => OnReload?.Invoke(progress);
}
