/*
 * Tests how bots enter a match: spawned in sequence, dropped from a height, or switching to a
 * better gun. The battle royale systems under test are not part of BotField, so a test creates and
 * initializes the one it needs before making its bot.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Actors.Bots;

public sealed class BotArrivalTests : IDisposable
{
    private readonly BotField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void Bots_arrive_one_by_one_invulnerable_and_at_the_given_level_until_the_spawner_is_disposed()
    {
        var points = _field.Arena.AddPoints([Vector3.Zero]);
        var spawner = new BotSpawner(_field.Factory, _field.Rig.Shared.EngineApi);

        spawner.CreateAndSpawnBotsWithDelay(points.Parent!.Add(new LangingCharacterSpawner(points)), 9, false, 10f);
        _field.Rig.Wait(3f);
        // Three of the nine bots have arrived by now. The further wait shows that disposing the
        // spawner keeps the rest from coming.
        spawner.Dispose();
        _field.Rig.Wait(3f);

        var bots = _field.Arena.Characters.GetCharacters();
        Assert.Equal([1000, 1001, 1002], bots.Select(bot => bot.Id));
        Assert.All(bots, bot =>
        {
            Assert.True(bot is { IsLocal: true, IsLive: true, CharacterModel.IsInvulnerability: true });
            // Level 4 is the weaponLevels value that BotField passes to its factory.
            Assert.Equal(4, bot.WeaponsStorage.GetWeaponLevel("M16"));
            Assert.Equal(bot.Nickname.Trim(), bot.View?.Owner.Name);
        });
    }

    [Fact]
    public void A_bot_waits_on_the_ground_and_joins_the_battle_only_after_its_drop()
    {
        new AiSetGlobalStateBattleroyaleSystem(_field.Arena.Characters, _field.Minds).Initialization();
        var bot = _field.Factory.CreateBot();
        // Spawns the same bot again on each call, so the order of the two asserts matters: first
        // on the ground, then from a height of 15.
        EAiGlobalState StateAfterSpawn(float height, bool langing)
        {
            bot.Spawn(Vector3.UnitY * height, Quaternion.Identity, langing);
            _field.Rig.Wait(1f);
            return _field.MindOf(bot).GlobalState;
        }

        Assert.Equal(EAiGlobalState.Nothing, StateAfterSpawn(0f, langing: false));
        Assert.Equal(EAiGlobalState.Landing, StateAfterSpawn(15f, langing: true));

        _field.Rig.WaitUntil(() => _field.MindOf(bot).GlobalState == EAiGlobalState.Battle);
    }

    [Fact]
    public void A_bot_that_joined_late_draws_a_better_gun_when_it_finds_its_ammunition()
    {
        new AiWeaponSelectorBattleroyaleSystem(_field.Arena.Characters).Initialization();
        var bot = _field.Fighter(0f, 0f, "Colt");
        var rifle = _field.Arena.Weapons.CreateEquipWeapon(bot, "M16");

        // No time passes before the assert, so the switch must happen within this call.
        bot.InventoryStorage.AddItem(rifle.WeaponData.AmmoName, EInventoryItemType.Ammo, 30);

        Assert.Same(rifle, bot.WeaponsController.CurrentWeapon);
    }
}
