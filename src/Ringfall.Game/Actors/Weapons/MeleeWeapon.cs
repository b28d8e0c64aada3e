/*
 * Carries out a melee swing as a timed opening of the weapon's trigger volume. Shot plays the
 * sound and animation and starts the Shoot routine, which opens the volume after the wind-up and
 * shuts it again. While it is open, the view's contact event calls Hit, which deals the damage.
 * The set of objects already met is shared by Shoot, which empties it, and Hit, which fills it.
 */
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Strikes with a swing, during which everything that its volume meets is hit once.</summary>
public sealed class MeleeWeapon : Weapon
{
    /// <summary>
    /// Together with the hit window this makes a swing of 0.15 + 0.2 = 0.35 s.
    /// </summary>
    private const float WindUpSeconds = 0.15f;
    private const float HitWindowSeconds = 0.2f;
    private const float SwingPitch = 1.5f;

    private readonly IEngineAPI _engineApi;
    private readonly IPoolWrapper _poolWrapper;
    private readonly HashSet<SceneObject> _collisionObjects = [];
    private Routine? _shotRoutine;

    public MeleeWeapon(
        ICharacter owner, WeaponData weaponData, WeaponView weaponView, IEngineAPI engineApi, IPoolWrapper poolWrapper)
        : base(owner, weaponData, weaponView)
    {
        _engineApi = engineApi;
        _poolWrapper = poolWrapper;
        BulletCount = 1;
        View.OnContactEnter += Hit;
        // The volume starts shut, so that brushing against someone between swings does no damage.
        View.SetColliderState(false);
    }

    public override void Shot()
    {
        if (!ShotAvailable)
            return;

        LastShootTime = Clock.Time;
        View.PlayShotSound(SwingPitch);
        Owner.AvatarAnimatorController.PlayAnimation(EAvatarAnimation.Shot);
        _shotRoutine = _engineApi.StartRoutine(Shoot());
        RaiseShot();
    }

    public override void Destroy()
    {
        // Stopped first, or a swing under way would go on to switch the volume of a destroyed
        // weapon.
        _engineApi.StopRoutine(_shotRoutine);
        View.OnContactEnter -= Hit;
        base.Destroy();
    }

    private IEnumerator<Wait> Shoot()
    {
        _collisionObjects.Clear();
        yield return Wait.Seconds(WindUpSeconds);

        View.SetColliderState(true);
        yield return Wait.Seconds(HitWindowSeconds);

        View.SetColliderState(false);
        _collisionObjects.Clear();
    }

    private void Hit(SceneObject other)
    {
        // Add returns false for an object met before, so one that leaves and re-enters within the
        // window is hurt once. Refused objects are remembered too.
        if (!_collisionObjects.Add(other) || !CanBeHit(other))
            return;

        other.Find<ICanTakeDamage>()?.TakeDamage(Damage, EDamageType.Melee, Owner.Id);
        // Other objects may take damage, but only players bleed and sound the hit.
        if (other.Tag != Tags.Player)
            return;

        _poolWrapper.Spawn(ShotEffects.BloodFx, other.Position, View.Owner.Rotation, null);
        View.PlayHitSound();
    }
}
