/*
 * Runs a gun's shots, magazine and reload for one character. Shot casts one ray per pellet and
 * deals the damage at once, while a separate bullet object only shows the flight; on a hit, a
 * routine can wait until that bullet would arrive, show the effect and despawn it. Reload starts a
 * routine that advances ReloadProgress and fills the magazine at its end, and a progress other
 * than 0 blocks firing and further reloads. The view's contact events keep a count of touched
 * obstacles, which blocks firing too. The constructor subscribes to those events and Destroy must
 * be called to unsubscribe.
 */
using Ringfall.Engine;
using Ringfall.Engine.Animation;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Fires instant rays with visible bullets beside them, from a magazine that the inventory feeds.</summary>
public sealed class GunWeapon : Weapon
{
    private const float MaxShotDistance = 15f;

    private const float ReloadSettleSeconds = 0.1f;
    private const float DrawCooldownShare = 0.5f;
    private const float ShellForce = 80f;

    private readonly IPoolWrapper _poolWrapper;
    private readonly IEngineAPI _engineApi;
    private readonly IBulletMediator _bulletMediator;
    private WeaponSettings _weaponSettings = WeaponSettings.DefaultSettings;
    private Routine? _reloadRoutine;
    /// <summary>
    /// A count and not a flag: a gun that touches two obstacles and leaves one is still blocked by
    /// the other.
    /// </summary>
    private int _collisionCounts;

    public GunWeapon(
        ICharacter owner,
        WeaponData weaponData,
        WeaponView weaponView,
        IPoolWrapper poolWrapper,
        IEngineAPI engineApi,
        IBulletMediator bulletMediator)
        : base(owner, weaponData, weaponView)
    {
        _poolWrapper = poolWrapper;
        _engineApi = engineApi;
        _bulletMediator = bulletMediator;
        View.OnContactEnter += OnContactEnter;
        View.OnContactExit += OnContactExit;
    }

    public override bool ShotAvailable => base.ShotAvailable && BulletCount > 0 && !IsReloading && !IsInsideObstacle;

    /// <summary>The damage of one pellet.</summary>
    public override float Damage => base.Damage / WeaponData.PelletsCount;

    private float RandomDispersion => View.Engine.Random.Range(-WeaponData.Dispersion, WeaponData.Dispersion);

    /// <summary>
    /// The exact comparison holds because 0 is assigned outright when a reload finishes or breaks
    /// off. Progress stays near 1 during the settling wait, so the gun remains blocked until its
    /// magazine is filled.
    /// </summary>
    private bool IsReloading => ReloadProgress != 0f;

    private bool IsInsideObstacle => _collisionCounts > 0;

    /// <summary>What a reload would leave in the magazine. The stack counts the loaded cartridges too.</summary>
    private int Refill => _weaponSettings.UnlimiteAmmos
        ? WeaponData.Capacity
        : Math.Min(WeaponData.Capacity, Owner.InventoryStorage.GetCount(WeaponData.AmmoName));

    public override void Shot()
    {
        // ShotAlwaysAvailable overrides the magazine, reload and obstacle checks, but a shot still
        // needs the owner's view to aim from.
        if (!(ShotAvailable || _weaponSettings.ShotAlwaysAvailable) || Owner.View is not { } holder)
            return;

        LastShootTime = Clock.Time;
        // Shared by the pellets of this shot, so a blast that strikes players with several of them
        // starts one blood effect.
        var canSpawnBloodFx = true;
        for (var pellet = 0; pellet < WeaponData.PelletsCount; pellet++)
        {
            // One rotation serves both the drawn bullet and the ray, so they run parallel although
            // they start from different points.
            var rotation = GetDispersionRotation(holder);
            var bullet = SpawnBullet(holder, rotation);
            _bulletMediator.Register(bullet);
            CheckHit(bullet, rotation, ref canSpawnBloodFx);
        }

        View.ShowMuzzleEffect();
        View.Recoil();
        View.PlayShotSound(1f);

        // A shot costs one cartridge however many pellets it throws. The magazine is counted down
        // only under AutoReload, the inventory only when ammunition is limited.
        if (_weaponSettings.AutoReload)
            BulletCount--;
        if (!_weaponSettings.UnlimiteAmmos)
            Owner.InventoryStorage.SubItemCount(WeaponData.AmmoName, 1);

        RaiseShot();
        // This comes after RaiseShot, so listeners hear of the last shot before the reload that it
        // causes.
        if (BulletCount == 0 && _weaponSettings.AutoReload)
            Reload();
    }

    public override void Reload()
    {
        // Without AutoReload shots leave BulletCount alone, so a full magazine must not prevent a
        // reload there.
        var isFull = BulletCount >= WeaponData.Capacity && _weaponSettings.AutoReload;
        if (Refill < 1 || isFull || IsReloading || Owner.View is not { } holder)
            return;

        _reloadRoutine = _engineApi.StartRoutine(ReloadProcess(holder.GetBodyIk()));
        Owner.AvatarAnimatorController.PlayAnimation(EAvatarAnimation.Reload);
        View.PlayReloadSound(WeaponData.ReloadTime);
    }

    public override void BreakReload()
    {
        _engineApi.StopRoutine(_reloadRoutine);
        // The stopped routine can no longer reset the progress, and a value left above 0 would
        // keep the gun blocked. The magazine keeps what it held.
        ReloadProgress = 0f;
        RaiseReload(EProgressType.Break);
    }

    public override void SetVisibleState(bool state)
    {
        // Showing or hiding the gun counts as a shot fired half a cooldown ago: with a cooldown of
        // 1 s the stamp lies 0.5 s in the past.
        LastShootTime = Clock.Time - WeaponData.Cooldown * DrawCooldownShare;
        base.SetVisibleState(state);
        // Contacts are forgotten on hiding; an exit that arrives later is ignored by the check for
        // a count above 0 in OnContactExit.
        if (!state)
            _collisionCounts = 0;
    }

    public override void SetWeaponSettgins(WeaponSettings weaponSettings)
    {
        _weaponSettings = weaponSettings;
        if (weaponSettings.UnlimiteAmmos)
            BulletCount = WeaponData.Capacity;
    }

    public override void Destroy()
    {
        _engineApi.StopRoutine(_reloadRoutine);
        View.OnContactEnter -= OnContactEnter;
        View.OnContactExit -= OnContactExit;
        base.Destroy();
    }

    /// <summary>Throws a spent case out to the right of the grip.</summary>
    public void SpawnShell()
    {
        var grip = View.GetLeftHandPoint();
        // The random unit vector scatters the cases around the diagonal between right and up.
        // Multiplying by the tick length below turns this force into the impulse of one tick.
        var force = (grip.Right + grip.Up + View.Engine.Random.InsideUnitSphere().Normalized()) * ShellForce;
        var shell = _poolWrapper.Spawn(ShotEffects.Shell, grip.Position, null);
        shell?.Find<Body>()?.AddImpulse(force * GameEngine.TickSeconds);
    }

    /// <summary>
    /// Spread is a yaw only, so pellets fan out sideways: a Dispersion of 5 turns each by something
    /// from -5 to 5.
    /// </summary>
    private Quaternion GetDispersionRotation(CharacterView holder) =>
        Rotations.Yaw(RandomDispersion) * holder.Owner.Rotation;

    private IBullet SpawnBullet(CharacterView holder, Quaternion rotation) =>
        _poolWrapper.Spawn(BulletTemplate.Name, holder.GetShotPoint().Position, rotation, null)?.Get<IBullet>()
        ?? throw new ContentException($"The pool has no \"{BulletTemplate.Name}\".");

    private void CheckHit(IBullet bullet, Quaternion rotation, ref bool canSpawnBloodFx)
    {
        var (origin, direction) = (View.GetFirePoint().Position, rotation.Rotate(Vector3.UnitZ));
        // Only the first thing struck counts. If CanBeHit refuses it, the ray is not carried on to
        // whatever stands behind.
        if (!_engineApi.PhysicsRaycast(origin, direction, out var hit, MaxShotDistance))
            return;

        var struck = hit.Collider.Owner;
        if (!CanBeHit(struck))
            return;

        var target = struck.Find<ICanTakeDamage>();
        target?.TakeDamage(Damage, EDamageType.Gun, Owner.Id);

        if (struck.Tag != Tags.Player)
        {
            _engineApi.StartRoutine(DelaySpawnDecalByDistance(hit, bullet));
        }
        else if (canSpawnBloodFx)
        {
            canSpawnBloodFx = false;
            // False for a missing target as well as an invulnerable one; the bullet is then
            // retired without blood.
            var spawnFx = target is { IsInvulnerability: false };
            _engineApi.StartRoutine(SpawnBloodFXByDistance(hit, bullet, spawnFx));
        }
    }

    private IEnumerator<Wait> DelaySpawnDecalByDistance(RayHit hit, IBullet bullet) =>
        RetireBullet(bullet, hit, ShotEffects.Impact);

    private IEnumerator<Wait> SpawnBloodFXByDistance(RayHit hit, IBullet bullet, bool spawnFx) =>
        RetireBullet(bullet, hit, spawnFx ? ShotEffects.BloodFx : null);

    private IEnumerator<Wait> RetireBullet(IBullet bullet, RayHit hit, string? effect)
    {
        // Waits out the visible flight: 12 units at a speed of 40 take 0.3 s. The damage has been
        // dealt already.
        yield return Wait.Seconds(hit.Distance / bullet.BulletSpeed);

        if (effect is not null)
        {
            // The effect sprays along its own x axis.
            var alongNormal = Rotations.Look(hit.Normal) * Rotations.Yaw(-90f);
            _poolWrapper.Spawn(effect, hit.Point, alongNormal, null);
        }

        _bulletMediator.Despawn(bullet);
    }

    private IEnumerator<Wait> ReloadProcess(BodyIk bodyIk)
    {
        bodyIk.Enabled = false;
        RaiseReload(EProgressType.Begin);

        // Progress can end slightly above 1, as the last frame is added whole: 1.99 s plus 0.02 s
        // of a 2 s reload gives 1.005.
        for (var elapsed = 0f; elapsed < WeaponData.ReloadTime;)
        {
            elapsed += Clock.DeltaTime;
            ReloadProgress = elapsed / WeaponData.ReloadTime;
            yield return Wait.NextFrame;
        }

        // The arms' IK, off during the reload animation, comes back only for an owner who is still
        // alive.
        bodyIk.Enabled = Owner.IsLive;

        yield return Wait.Seconds(ReloadSettleSeconds);

        // Refill is read now, so ammunition gained or lost during the reload counts: a capacity of
        // 30 with 12 in the stack loads 12. Nothing is taken from the inventory here, since each
        // shot does that.
        BulletCount = Refill;
        ReloadProgress = 0f;
        RaiseReload(EProgressType.Finish);
    }

    private void OnContactEnter(SceneObject other)
    {
        if (other.Tag == Tags.Obstacle)
            _collisionCounts++;
    }

    private void OnContactExit(SceneObject other)
    {
        if (other.Tag == Tags.Obstacle && _collisionCounts > 0)
            _collisionCounts--;
    }
}
