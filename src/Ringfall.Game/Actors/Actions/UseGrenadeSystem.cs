/*
 * Spends a grenade from the inventory and throws it in a timed routine of 0.3 + 0.3 + 0.25 = 0.85
 * seconds. TryUseItem in the base class starts Perform once IsReady has passed, and the base also
 * reports Finish and drops the run after the last wait. Release puts the grenade into the world
 * between the first two waits, and hands it a callback that leads to ShakeIfNear.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Actions;

/// <summary>Throws a grenade from the left hand, and shakes the camera when it goes off nearby.</summary>
public sealed class UseGrenadeSystem(
    IEngineAPI engineApi,
    IPoolWrapper poolWrapper,
    IAvatarCameraController cameraController) : UseItemSystem(engineApi)
{
    private const float WindUpSeconds = 0.3f;
    private const float FollowThroughSeconds = 0.3f;
    private const float RecoverSeconds = 0.25f;
    private const float ThrowImpulse = 10f;
    private const float ShakeRange = 10f;
    private const float ShakeSeconds = 0.4f;

    // In world axes, whichever way the thrower faces.
    private static readonly Vector3 ThrowBias = new(0.1f, 0.2f, 0f);

    public override float GetUseProgress(ICharacter character) => 1f;

    protected override bool IsReady(ICharacter character) => character.InventoryStorage.GetCount(ItemIds.Grenade) > 0;

    protected override IEnumerable<Wait> Perform(ICharacter character, CharacterView view)
    {
        Report(character, EProgressType.Begin);
        // Taken after the Begin report, so listeners to that report still see the old count, and
        // before the wind-up, so the grenade is spent before it leaves the hand.
        character.InventoryStorage.SubItemCount(ItemIds.Grenade, 1);

        var bodyIk = view.GetBodyIk();
        bodyIk.Enabled = false;
        character.AvatarAnimatorController.PlayAnimation(EAvatarAnimation.ThrowGrenade);
        yield return Wait.Seconds(WindUpSeconds);

        Release(character, view);
        yield return Wait.Seconds(FollowThroughSeconds);

        // The weapon may have been changed, or a reload begun or ended, since the hand let go of it.
        bodyIk.Enabled = character.IsLive
            && character.WeaponsController.CurrentWeapon is { IsMelee: false, ReloadProgress: 0f or >= 1f };

        yield return Wait.Seconds(RecoverSeconds);
    }

    private void Release(ICharacter thrower, CharacterView view)
    {
        if (poolWrapper.Spawn(WorldTemplates.GrenadeName, view.GetLeftHandPoint().Position, null) is not { } thrown)
            return;

        var grenade = thrown.Get<Grenade>();
        // The callback reads the position when it is called, so the distance to the camera's owner
        // is measured from where the grenade is then, not from the hand.
        grenade.Initialize(thrower.Id, () => ShakeIfNear(grenade.Position));
        // With a forward of (0, 0, 1) the impulse is (1, 2, 10): the bias adds the lift that makes
        // an arc.
        thrown.Get<Body>().AddImpulse((view.Owner.Forward + ThrowBias) * ThrowImpulse);
    }

    private void ShakeIfNear(Vector3 blast)
    {
        if (Vector3.Distance(cameraController.OwnerPosition, blast) <= ShakeRange)
            cameraController.Shake(ShakeSeconds);
    }
}
