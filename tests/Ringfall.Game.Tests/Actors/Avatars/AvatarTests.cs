/*
 * Tests how an avatar walks, turns, animates, suffers outside the zone and is framed by the
 * camera. Each test spawns characters in a fresh arena, gives orders through their controllers,
 * lets a fixed time pass and measures the view's node, the animator or the model. Most
 * expectations are a rate multiplied by that time, so the waits and the expected numbers belong
 * together.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Game.Core;

namespace Ringfall.Game.Tests.Actors.Avatars;

public sealed class AvatarTests : IDisposable
{
    private readonly Arena _arena = new();

    [Fact]
    public void Any_push_of_the_stick_walks_at_the_weapons_speed_and_the_dead_lie_still()
    {
        var character = _arena.Spawn();
        var speed = _arena.Arm(character, "Bat").WeaponData.MoveSpeed;

        // The push is only a fifth of full strength, yet the distance after one second must equal
        // the weapon's whole speed. The second push comes after death and must add nothing to it.
        character.AvatarMoveController.SetMoveDirection(new Vector2(0.2f, 0f));
        _arena.Rig.Wait(1f);
        character.Die();
        character.AvatarMoveController.SetMoveDirection(Vector2.UnitX);
        _arena.Rig.Wait(1f);

        Assert.Equal(speed, character.View!.Owner.Position.X, 0.01f);
        Assert.Equal(0f, character.View.Owner.Position.Y, 0.05f);
    }

    /// <summary>
    /// Characters spawn facing +z, so the last two aims lie a half turn away, where neither
    /// direction is shorter. The 0.85 shows that the aim need not have unit length.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, -0.85f)]
    public void A_character_turns_to_its_aim_even_straight_behind(float x, float z)
    {
        var character = _arena.Spawn();
        var aim = new Vector2(x, z);

        character.AvatarMoveController.SetAimDirection(aim);
        _arena.Rig.Wait(0.9f);

        Assert.InRange(Vectors.Angle(aim.OnGround(), character.View!.Owner.Forward), 0f, 2f);
    }

    [Fact]
    public void A_target_outranks_the_aim_and_is_faced_at_a_bounded_rate()
    {
        var (character, target) = (_arena.Spawn(), _arena.Spawn(x: -5f));
        character.AvatarMoveController.SetAimDirection(Vector2.UnitX);
        character.CharacterModel.SetTarget(target);

        _arena.Rig.Wait(0.1f);
        // A turn of 50 degrees in 0.1 seconds means 500 per second. After 0.3 seconds that would
        // be 150, but the turn ends at -90, where the target stands.
        Assert.Equal(-50f, character.View!.Owner.Forward.Yaw(), 0.1f);

        _arena.Rig.Wait(0.2f);
        Assert.Equal(-90f, character.View.Owner.Forward.Yaw(), 0.1f);
    }

    /// <summary>
    /// At yaw 90 the character faces +x, so a move along +z goes to its left and gives (-1, 0). The
    /// diagonal (1, -1) is brought to unit length, hence parts of 0.71.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 0f, -1f)]
    [InlineData(90f, 0f, 1f, -1f, 0f)]
    [InlineData(0f, 1f, -1f, -0.71f, -0.71f)]
    public void The_run_blend_is_relative_to_the_facing(float yaw, float x, float z, float moveX, float moveY)
    {
        var character = _arena.Spawn(yaw: yaw);

        character.AvatarAnimatorController.SetMoveDirection(new Vector2(x, z));
        _arena.Rig.Wait(1f);

        var animator = character.View!.Owner.Get<Animator>();
        Assert.Equal(moveX, animator.GetFloat("MoveX"), 0.02f);
        Assert.Equal(moveY, animator.GetFloat("MoveY"), 0.02f);
    }

    [Fact]
    public void Outside_the_zone_a_player_loses_a_fifth_each_second_and_a_remote_copy_nothing()
    {
        var zone = _arena.Rig.Engine.Scene.Root.CreateChild("Zone");
        zone.Tag = Tags.DeathArea;
        zone.Add(new Trigger(ColliderShape.Sphere(20f)));
        var (player, copy, safe) = (_arena.Spawn(x: 10f), _arena.Spawn(x: -10f), _arena.Spawn());
        copy.AvatarHittingController.SetCanTakeDamageState(false);

        // Shrinks the radius from 20 to 4 after the spawns, so the characters at 10 and -10 end up
        // outside and the one at the centre stays inside.
        zone.LocalScale = new Vector3(0.2f);
        _arena.Rig.Wait(1f);

        // A fifth of 1000 is 200, which leaves 800 after one second; the tolerance allows for
        // ticks at the edges.
        Assert.Equal(800f, player.CharacterModel.Hp, 5f);
        Assert.Equal(Arena.MaxHp, copy.CharacterModel.Hp);
        Assert.Equal(Arena.MaxHp, safe.CharacterModel.Hp);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(90f, 1f)]
    [InlineData(180f, 0.8f)]
    public void The_camera_shows_a_target_within_lock_range_with_every_weapon(float yaw, float shareOfRange)
    {
        var player = _arena.Spawn(yaw: yaw);
        var screen = _arena.Rig.Engine.Viewport.Size;
        _arena.CameraController.SetTarget(player);

        foreach (var weapon in _arena.Rig.Shared.WeaponDataProvider.GetAllWeaponDatas())
        {
            player.CharacterModel.SetViewDistance(weapon.ViewDistance);
            _arena.CameraController.SetYView(weapon.ViewY);
            _arena.Rig.Wait(0.4f);

            // With a ViewY of 10, for example, the target stands 8 units ahead, or 6.4 when the
            // player faces yaw 180.
            var target = player.BodyPosition + player.View!.Owner.Forward * (weapon.ViewY - 2f) * shareOfRange;
            var seen = _arena.Camera.WorldToScreen(target).AsVector2();
            // Clamping leaves a point unchanged only if it is already on the screen.
            Assert.True(seen == Vector2.Clamp(seen, Vector2.Zero, screen), $"{weapon.Key}: {seen}");
        }
    }

    public void Dispose() => _arena.Dispose();
}
