/*
 * Tests the three actions that take time: healing with an aid kit, throwing a grenade and rolling.
 * The constructor spawns one character armed with a P90, gives it one aid kit and one grenade, and
 * records the progress events of the three systems in a shared list. Tests then start an action,
 * move the arena's clock forward and compare health, stock, position or that list. The times
 * waited are part of what is checked, so changing an action's duration or cooldown means changing
 * them too.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Actors.Actions;

public sealed class TimedActionTests : IDisposable
{
    private readonly Arena _arena = new();
    /// <summary>
    /// Holds progress from the three systems in order of arrival, whoever the character is, because
    /// the handler ignores its first argument.
    /// </summary>
    private readonly List<EProgressType> _heard = [];
    private readonly ICharacter _character;

    public TimedActionTests()
    {
        _character = _arena.Spawn();
        _arena.Arm(_character, "P90");
        _character.InventoryStorage.AddItem(ItemIds.AidKit, EInventoryItemType.AidKit, 1);
        _character.InventoryStorage.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, 1);
        foreach (var system in new[] { AidKit, Throw, Roll })
            system.OnProgress += (_, progress) => _heard.Add(progress);
    }

    private IUseItemSystem AidKit => _arena.Actions.UseAidKitSystem;

    private IUseItemSystem Throw => _arena.Actions.ThrowGrenadeSystem;

    private IUseItemSystem Roll => _arena.Actions.UseRollSystem;

    /// <summary>
    /// The heal adds 750, three quarters of the 1000 maximum: 100 becomes 850, while 600 would
    /// become 1350 and stops at 1000. At full health the kit is kept.
    /// </summary>
    [Theory]
    [InlineData(100f, 850f, 0)]
    [InlineData(600f, 1000f, 0)]
    [InlineData(1000f, 1000f, 1)]
    public void An_aid_kit_heals_three_quarters_up_to_full(float before, float after, int kitsLeft)
    {
        _character.CharacterModel.SetHp(before);

        AidKit.TryUseItem(_character);
        // Health must be unchanged after 1.9 seconds and healed after 2.1, which pins the duration
        // to about two seconds.
        _arena.Rig.Wait(1.9f);
        Assert.Equal(before, _character.CharacterModel.Hp);

        _arena.Rig.Wait(0.2f);
        Assert.Equal(after, _character.CharacterModel.Hp);
        Assert.Equal(kitsLeft, _character.InventoryStorage.GetCount(ItemIds.AidKit));
    }

    [Theory]
    [InlineData("step")]
    [InlineData("shot")]
    [InlineData("hit on armour")]
    public void A_disturbed_heal_costs_nothing_and_heals_nothing(string disturbance)
    {
        _character.CharacterModel.SetHp(100f);
        // The armour absorbs the hit of 10, so health stays at 100 and the case shows that even a
        // hit that costs no health breaks the heal.
        _character.CharacterModel.AddArmor(50f);
        AidKit.TryUseItem(_character);
        _arena.Rig.Wait(1.5f);

        if (disturbance == "step")
            _character.AvatarMoveController.SetMoveDirection(Vector2.UnitX);
        else if (disturbance == "shot")
            _character.WeaponsController.Shot();
        else
            _character.AvatarHittingController.TakeDamage(10f, EDamageType.Gun, 9);
        // Together with the 1.5 seconds above this passes the two seconds a heal takes, so one
        // that was not broken off would show in the health.
        _arena.Rig.Wait(1f);

        Assert.Equal([EProgressType.Begin, EProgressType.Break], _heard);
        Assert.Equal((100f, 1), (_character.CharacterModel.Hp, _character.InventoryStorage.GetCount(ItemIds.AidKit)));
    }

    [Fact]
    public void A_thrown_grenade_harms_who_stands_where_it_lands_and_shakes_the_camera()
    {
        var victim = _arena.Spawn(x: 1.8f, z: 7.5f);
        _arena.CameraController.SetTarget(_character);
        // Gives the camera time to settle on its new target, so that the later difference in
        // position comes from the shake.
        _arena.Rig.Wait(1f);
        var calm = _arena.Camera.Owner.Position;

        Throw.TryUseItem(_character);
        _arena.Rig.WaitUntil(() => victim.CharacterModel.Hp < Arena.MaxHp, seconds: 2f);
        _arena.Rig.Step(3);
        // The only grenade is spent, so this second attempt must add no further Begin to the list.
        Throw.TryUseItem(_character);

        Assert.True(Vector3.Distance(calm, _arena.Camera.Owner.Position) > 0.005f);
        Assert.Equal([EProgressType.Begin, EProgressType.Finish], _heard);
        Assert.Equal(Arena.MaxHp, _character.CharacterModel.Hp);
        Assert.True(_character.View!.GetBodyIk().Enabled);
    }

    [Fact]
    public void A_grenade_lands_about_seven_and_a_half_ahead_and_drifts_along_the_world_whichever_way_it_flies()
    {
        // ToArray runs the throws one after another. Throwers stand 20 units apart, and the
        // three-second wait before returning lets the grenade vanish, as Single would throw if two
        // were active.
        var landings = new[] { 0f, 180f, 90f, -90f }.Select((yaw, i) =>
        {
            var thrower = _arena.Spawn(x: 20f * (i + 1), yaw: yaw);
            thrower.InventoryStorage.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, 1);
            Throw.TryUseItem(thrower);
            _arena.Rig.Wait(1.5f);

            var grenade = _arena.Rig.Engine.Scene.Root.SelfAndDescendants()
                .Single(node => node.Name == WorldTemplates.GrenadeName && node.IsActiveInScene);
            var landing = (grenade.Position - thrower.Position).WithY(0f);
            Assert.InRange(Vector3.Dot(landing, thrower.View!.Owner.Forward), 6.5f, 9f);
            _arena.Rig.Wait(3f);
            return landing;
        }).ToArray();

        // Opposite throws cancel out all that turns with the thrower, and leave twice the drift.
        foreach (var drift in new[] { landings[0] + landings[1], landings[2] + landings[3] })
        {
            // A drift of 0.7 along +x, for example, gives a sum of 1.4 for either pair, so one
            // throw drifts between 0.5 and 1.
            Assert.InRange(drift.X, 1f, 2f);
            Assert.InRange(drift.Z, -0.1f, 0.1f);
        }
    }

    [Theory]
    [InlineData("a reload ends")]
    [InlineData("the gun is drawn")]
    public void The_left_hand_returns_to_the_gun_whatever_happens_during_a_throw(string meanwhile)
    {
        var weapons = _character.WeaponsController;
        var gun = weapons.CurrentWeapon!;
        if (meanwhile == "a reload ends")
        {
            gun.Shot();
            gun.Reload();
            // Starts the throw with the reload almost done, so that the reload ends while the
            // throw is still running.
            _arena.Rig.WaitUntil(() => gun.ReloadProgress > 0.9f);
        }
        else
        {
            _arena.Arm(_character, "Bat");
        }

        Throw.TryUseItem(_character);
        weapons.SelectWeapon(gun);
        _arena.Rig.Wait(1f);

        Assert.True(_character.View!.GetBodyIk().Enabled);
    }

    [Fact]
    public void A_roll_carries_four_units_unharmed_and_then_cools_down()
    {
        var speed = _character.CharacterModel.MoveSpeed;
        _character.AvatarMoveController.SetMoveDirection(Vector2.UnitX);

        Roll.TryUseItem(_character);
        // The hit lands during the roll, and the health compared below must still be full.
        _character.AvatarHittingController.TakeDamage(100f, EDamageType.Gun, 9);
        _arena.Rig.WaitUntil(() => !Roll.GetUseInProgress(_character));

        Assert.Equal(4f, _character.Position.X, 0.2f);
        Assert.Equal((Arena.MaxHp, speed), (_character.CharacterModel.Hp, _character.CharacterModel.MoveSpeed));
        Assert.False(_character.CharacterModel.IsInvulnerability);

        // The two waits bracket the cooldown: still refused 4 seconds after the roll has ended,
        // allowed again at 4.3.
        _arena.Rig.Wait(4f);
        Roll.TryUseItem(_character);
        Assert.False(Roll.GetUseInProgress(_character));

        _arena.Rig.Wait(0.3f);
        Roll.TryUseItem(_character);
        Assert.True(Roll.GetUseInProgress(_character));
    }

    [Fact]
    public void Actions_end_with_a_character_that_leaves()
    {
        _character.CharacterModel.SetHp(100f);
        IUseItemSystem[] systems = [AidKit, Throw, Roll];
        // Calls UseItem directly, so that the three actions are under way together when the
        // character is disposed.
        Array.ForEach(systems, system => system.UseItem(_character));

        _character.Dispose();
        _arena.Rig.Wait(0.5f);

        Assert.All(systems, system => Assert.False(system.GetUseInProgress(_character)));
        Assert.Equal(0, _arena.Count("Grenade"));
    }

    public void Dispose() => _arena.Dispose();
}
