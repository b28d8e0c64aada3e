/*
 * Tests a bot's choices in combat: whom to shoot, when to hold fire or move, which weapon to use,
 * and when to throw, roll or heal. Each test sets up targets and walls around a bot at the origin,
 * lets the behaviour system run and reads the outcome from models, inventory or events. Targets
 * are placed before the bot, so the waits inside Spawn pass before it exists.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Actors.Bots;

public sealed class BotFightingTests : IDisposable
{
    private readonly BotField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void A_bot_shoots_down_the_first_registered_character_that_is_in_range_and_can_be_hurt()
    {
        _field.Arena.Spawn(x: 19f);
        _field.Arena.Spawn(x: 2f).CharacterModel.SetInvulnerability(true);
        // Registered before the nearer one, and so shot first although it stands twice as far
        // away. The two characters above are skipped, one as too distant, the other as
        // invulnerable.
        var first = _field.Arena.Spawn(z: -6f);
        var nearer = _field.Arena.Spawn(z: 3f);
        var bot = _field.Fighter(0f, 0f, "Colt");

        _field.Rig.WaitUntil(() => !first.IsLive, seconds: 20f);

        Assert.Equal((1, Arena.MaxHp), (bot.CharacterGameStats.Kills, nearer.CharacterModel.Hp));
    }

    [Fact]
    public void A_bot_holds_its_fire_behind_a_wall_and_stands_and_walks_by_turns_or_when_hit()
    {
        _field.Wall(0f, 3f, 4f, 0.5f);
        var target = _field.Arena.Spawn(z: 6f);
        var bot = _field.Fighter(0f, 0f, "Colt");
        bot.WeaponsController.OnCurrentWeaponShot += () => Assert.Fail("It shot at the wall.");
        // Each call adds to the time already passed: the states are read at 2.4, 2.7 and 4.2
        // seconds, then just after the hit.
        EAiMovingState StateAfter(float seconds)
        {
            _field.Rig.Wait(seconds);
            return _field.MindOf(bot).MovingState;
        }

        Assert.Equal(EAiMovingState.Stop, StateAfter(2.4f));
        Assert.Equal(EAiMovingState.Escape, StateAfter(0.3f));
        Assert.Equal(EAiMovingState.Stop, StateAfter(1.5f));
        bot.AvatarHittingController.TakeDamage(1f, EDamageType.Gun, target.Id);
        Assert.Equal(EAiMovingState.Escape, StateAfter(0.1f));
    }

    [Fact]
    public void A_bot_swaps_to_its_bat_at_arms_length_and_back_to_its_gun_beyond()
    {
        var target = _field.Arena.Spawn(z: 1.4f);
        var weapons = _field.Fighter(0f, 0f, "Bat", "Colt").WeaponsController;
        EDamageType? lastHit = null;
        target.CharacterModel.OnHit += (_, damageType, _) => lastHit = damageType;

        _field.Rig.WaitUntil(() => lastHit == EDamageType.Melee, seconds: 2f);
        // Moves the target from 1.4 to 7 units away. Two steps must be enough for the bot to take
        // its gun again.
        target.AvatarMoveController.SetPosition(Vector3.UnitZ * 7f);
        _field.Rig.Step(2);

        Assert.Equal("Colt", weapons.CurrentWeapon?.WeaponData.Key);
    }

    [Theory]
    [InlineData(7.5f, true)]
    [InlineData(6.5f, false)]
    public void A_bot_throws_grenades_only_at_a_distant_target(float distance, bool throws)
    {
        // A target that takes no damage outlives the 30 seconds of gunfire, so there is time for a
        // throw.
        _field.Arena.Spawn(z: distance).AvatarHittingController.SetCanTakeDamageState(false);
        var inventory = _field.Fighter(0f, 0f, "Colt").InventoryStorage;
        inventory.AddItem(ItemIds.Grenade, EInventoryItemType.Grenade, 1);

        _field.Rig.Wait(30f);

        Assert.Equal(throws ? 0 : 1, inventory.GetCount(ItemIds.Grenade));
    }

    /// <summary>
    /// A roll cools down for a little over 4 seconds, so two fit into the 7 seconds and a third
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(2, "Bat", "Colt")]
    [InlineData(0, "Colt")]
    public void Only_a_bot_with_a_spare_weapon_rolls_and_as_often_as_it_may(int expected, params string[] weapons)
    {
        _field.Wall(0f, 1f, 10f, 0.5f);
        _field.Arena.Spawn(z: 4f);
        _field.Fighter(0f, 0f, weapons);
        var rolls = 0;
        _field.Arena.Actions.UseRollSystem.OnProgress +=
            (_, progress) => rolls += progress == EProgressType.Begin ? 1 : 0;

        _field.Rig.Wait(7f);

        Assert.Equal(expected, rolls);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.2f)]
    public void A_wounded_bot_recovers_to_half_unless_the_zone_is_closing(bool zoneIsActive, float share)
    {
        var model = _field.Fighter(0f, 0f).CharacterModel;
        model.SetHp(model.MaxHp * 0.2f);
        // Only starts the zone. The bot stands at the centre of its radius of 100, so its health
        // stays at a fifth because it does not heal, not through zone damage.
        if (zoneIsActive)
            _field.Zone.Initialization(duration: 140f);

        _field.Rig.Wait(3f);

        Assert.Equal(share, model.Hp / model.MaxHp, 0.004f);
    }
}
