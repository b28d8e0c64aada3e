/*
 * Plays whole matches in both modes and checks what they pay, how they end and what they leave
 * behind. Each test case has its own game, started in the lobby and disposed at the end. A
 * finished match first shows its result, and the reward is booked when that result is left or the
 * game quits, so tests take Coins, Gems and CountBodies beforehand and compare afterwards.
 * LoseBattleroyale is the short way to an open result, and HandOutDailyTask gives a task to
 * measure progress by.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Deathmatch;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Journeys;

public sealed class MatchJourneys : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    private IPlayerGameStats Stats => _game.Shared.PlayerData.GameStats;

    private IPlayerDailyTasksStorage DailyTasks => _game.Shared.PlayerData.DailyTasksStorage;

    private int Coins => Wallet.GetCurrency(ECurrencyType.Soft);

    private int Gems => Wallet.GetCurrency(ECurrencyType.Hard);

    /// <summary>
    /// Built anew at each read from the game's preferences, so the balance comes from what is
    /// stored and does not hang on a lobby that a match or a restart replaces.
    /// </summary>
    private CurrencyStorage Wallet => new(_game.Shared.EngineResourceProvider, _game.Engine.Preferences);

    private bool InputEnabled => _game.Match.SceneObjectStorage.InputController.InputEnabled;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(EGameMode.Deathmatch, "Harbour")]
    [InlineData(EGameMode.Deathmatch, "Bazaar")]
    [InlineData(EGameMode.Battleroyale, "Island")]
    [InlineData(EGameMode.Battleroyale, "Outpost")]
    public void A_match_is_played_to_its_end_and_pays_what_its_result_shows(EGameMode mode, string map)
    {
        // Taken before the match loads: the balances are the base for the reward, and the body
        // count shows later whether the map was fully removed.
        var (coins, gems, objects) = (Coins, Gems, CountBodies());
        var complete = mode == EGameMode.Deathmatch
            ? EDailyTasksType.CompleteDeathmatch
            : EDailyTasksType.CompleteBattleroyale;
        HandOutDailyTask(complete);
        _game.StartMatch(mode, map);
        // Created once the match exists, it watches the match while PlayToResult runs, and its
        // findings are read at the end.
        using var referee = new MatchReferee(_game);

        _game.PlayToResult();
        var level = _game.Shared.PlayerLevelDataProvider.Require(1);
        // Stats.SoftReward holds what the match itself earned and is back at zero once the result
        // is left, so the sum has to be made here.
        var (reward, hardReward) = (level.SoftReward + Stats.SoftReward, level.HardReward);
        Assert.Equal(reward, int.Parse(_game.TextOf("CoinReward"), CultureInfo.InvariantCulture));
        Assert.Equal(hardReward, int.Parse(_game.TextOf("GemReward"), CultureInfo.InvariantCulture));
        _game.LeaveResult();

        var play = mode == EGameMode.Deathmatch ? EGeneralTaskType.PLAY_DEATHMATCH : EGeneralTaskType.PLAY_BATTLEROYALE;
        Assert.Equal((coins + reward, gems + hardReward), (Coins, Gems));
        Assert.Equal((1, 0), (Stats.GameCount, Stats.SoftReward));
        Assert.InRange(Stats.Exp, 20, 23);
        Assert.Equal(1, _game.Shared.PlayerData.GeneralTaskStorage.GetProgress(play));
        Assert.Equal(1, DailyTasks.GetDailyTaskProgressDataBySlot(0)?.Progress);
        // One match gives one step of rank progress, or has already lifted the rank, after which
        // the progress may be something else.
        Assert.True(_game.Shared.PlayerData.BattlePass is { RankProgress: 1 } or { CurrentRank: > 1 });

        Assert.Null(referee.Escape);
        Assert.InRange(referee.LongestIdleSeconds, 0, 10);
        // The least number of kills is asked of a deathmatch only; the other mode passes by the
        // first half of the condition.
        Assert.True(mode != EGameMode.Deathmatch || referee.BotKills >= 20, $"Only {referee.BotKills} kills.");
        Assert.Equal(objects, CountBodies());
    }

    [Fact]
    public void A_doubled_result_is_booked_once_however_often_its_exit_is_pressed()
    {
        (Stats.Level, Stats.RateUsed) = (3, true);
        // Five points short of level 4, so the match's 20 to 23 points lift the level and leave 15
        // to 18, the range checked at the end.
        Stats.Exp = _game.Shared.PlayerLevelDataProvider.Require(4).Exp - 5;
        var coins = Coins;
        LoseBattleroyale();

        _game.Click("DoubleReward");
        // Waits five seconds beyond the intermission, so that it is over before the button is
        // looked for.
        _game.Wait(Intermission.Seconds + 5f);
        Assert.False(_game.IsShown("DoubleReward"));

        // Both presses arrive in one tick, before the video or the loading screen can cover the button.
        _game.PointAt(_game.Find("Continue").ScreenRect.Center);
        _game.Engine.Input.Queue.Press(Key.Enter);
        _game.Tap(Key.MouseLeft);
        _game.WaitFor(EEntityType.Lobby);

        // The reward is that of level 3, at which the match was played, though the player has
        // reached level 4 by now. It is doubled once, despite the two presses on the exit.
        Assert.Equal(coins + 2 * _game.Shared.PlayerLevelDataProvider.Require(3).SoftReward, Coins);
        Assert.Equal((1, 4), (Stats.GameCount, Stats.Level));
        Assert.InRange(Stats.Exp, 15, 18);
    }

    [Fact]
    public void A_match_that_is_left_by_any_way_takes_its_map_along()
    {
        var objects = CountBodies();
        LoseBattleroyale();

        // The result keeps the map behind it; a switch that skips the result's exit must not.
        _game.Application.EntityLoader.LoadEntity(EEntityType.Lobby);
        _game.WaitForLobby();

        Assert.Equal(objects, CountBodies());
    }

    [Fact]
    public void Quitting_on_the_result_books_it()
    {
        var coins = Coins;
        LoseBattleroyale();
        // Handed out after the match has ended, so its progress can only come from the booking
        // that quitting sets off.
        HandOutDailyTask(EDailyTasksType.CompleteBattleroyale);

        _game.Restart();

        Assert.Equal((1, 1), (Stats.GameCount, DailyTasks.GetDailyTaskProgressDataBySlot(0)?.Progress));
        Assert.Equal(coins + _game.Shared.PlayerLevelDataProvider.Require(1).SoftReward, Coins);
    }

    /// <summary>
    /// The keys run against the slot indices: Digit1 takes the weapon at index 2, Digit2 the one at
    /// index 1.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 2)]
    [InlineData(Key.Digit2, 1)]
    public void A_respawn_gives_back_the_gun_in_hand_and_the_unthrown_grenades_and_spends_an_armor(Key held, int slot)
    {
        var armory = _game.Shared.PlayerData.ArmoryStorage;
        armory.AddItem(EInventoryItemType.Grenade, 25);
        armory.AddItem(EInventoryItemType.Armor, 5);
        // Read after the items are added and before the match starts, because the first spawn
        // already takes an armor.
        var before = Stock();
        _game.StartMatch(EGameMode.Deathmatch);
        var player = _game.Player;

        _game.Tap(held);
        _game.Match.UseItemController.ThrowGrenadeSystem.TryUseItem(player);
        player.Die();
        _game.WaitUntil(() => player.IsLive);

        Assert.Equal(slot, player.WeaponsController.CurrentWeaponIndex);
        // Ten grenades were carried and one was thrown, so nine come back with the respawn.
        Assert.Equal(9, player.InventoryStorage.GetCount(ItemIds.Grenade));
        // The profile loses just the grenade that was thrown, and two armors: one for the first
        // spawn and one for the respawn.
        Assert.Equal((before.Grenades - 1, before.Armors - 2), Stock());

        (int Grenades, int Armors) Stock() =>
            (armory.GetCount(EInventoryItemType.Grenade), armory.GetCount(EInventoryItemType.Armor));
    }

    [Theory]
    [InlineData(EGameMode.Deathmatch, "Harbour")]
    [InlineData(EGameMode.Deathmatch, "Bazaar")]
    [InlineData(EGameMode.Battleroyale, "Island")]
    public void The_camera_stands_over_the_player_from_the_first_frame_of_a_match_and_of_a_respawn(
        EGameMode mode, string map)
    {
        _game.StartMatch(mode, map);
        var player = _game.Player;
        // Checked with no wait after the start, since a camera that only glides into place would
        // have arrived a little later.
        AssertCameraOver(player, "the first frame");
        if (mode != EGameMode.Deathmatch)
            return;

        // Killed by a bot, the player watches the killer until the respawn puts it somewhere else.
        _game.Wait(2.5f);
        var killer = _game.Match.CharacterMediator.GetCharacters().First(one => one.IsBot && one.IsLive);
        // The hit is part of the condition and so is repeated until the player is dead; a single
        // one of MaxHp need not be enough. It names the bot as the source, which makes that bot
        // the killer to watch.
        _game.WaitUntil(() =>
        {
            player.AvatarHittingController.TakeDamage(player.CharacterModel.MaxHp, EDamageType.Gun, killer.Id);
            return !player.IsLive;
        });
        _game.WaitUntil(() => player.IsLive);
        AssertCameraOver(player, "the respawn");
    }

    [Fact]
    public void Escape_asks_first_and_never_answers_exit_and_leaving_pays_nothing()
    {
        var coins = Coins;
        _game.StartMatch(EGameMode.Deathmatch);

        _game.Tap(Key.Escape);
        Assert.False(InputEnabled);
        _game.Tap(Key.Escape);
        Assert.True(InputEnabled);

        // The question is opened once more, because its Cancel button is the way out of the match,
        // while a second Escape only closes it.
        _game.Tap(Key.Escape);
        _game.Click("Cancel");
        _game.WaitFor(EEntityType.Lobby);
        Assert.Equal((0, coins), (Stats.GameCount, Coins));
    }

    [Fact]
    public void Enter_answers_the_exit_question_as_its_bright_button_does_and_stays_in_the_match()
    {
        _game.StartMatch(EGameMode.Deathmatch);
        _game.Tap(Key.Escape);
        Assert.Equal((true, false), (_game.IsShown("Message"), InputEnabled));

        _game.Tap(Key.Enter);
        _game.Wait(1f);
        Assert.Equal((false, true, true), (_game.IsShown("Message"), InputEnabled, _game.IsInMatch));
    }

    [Fact]
    public void The_exit_question_gives_no_input_to_the_dead_and_does_not_outlive_the_match()
    {
        _game.StartMatch(EGameMode.Deathmatch);
        _game.Tap(Key.Escape);
        _game.Player.Die();
        // This press closes the question, which would give a living player the input back.
        _game.Tap(Key.Escape);
        Assert.False(InputEnabled);

        // Opened again while dead, the question is still there at the respawn, which must not turn
        // the input on beneath it.
        _game.Tap(Key.Escape);
        _game.WaitUntil(() => _game.Player.IsLive);
        Assert.False(InputEnabled);

        // The match runs out by its own clock, so the wait is allowed its full length.
        _game.WaitUntil(() => !_game.IsInMatch, DeathmatchMode.MatchSeconds);
        Assert.False(_game.IsShown("Message"));
    }

    [Fact]
    public void The_player_comes_down_by_parachute_at_the_ground_point_nearest_to_the_click()
    {
        _game.StartMatch(EGameMode.Battleroyale);
        var map = _game.Match.MapController;
        // The point with the greatest sum of X and Z lies far out towards one corner, so a drop
        // that ignored the click and used the centre would miss it.
        var point = ((CharacterSpawner)map.CharacterSpawner).Points.MaxBy(one => one.Position.X + one.Position.Z)!;
        var picture = _game.Find("MapPicture").ScreenRect;
        var world = (map.MiniMapInfo.NorthEast.Position - map.MiniMapInfo.SouthWest.Position).FromAbove();

        // The position divided by the size of the world is a share of the map, and that share of
        // the picture is the distance from its centre. A point a quarter of the world's width from
        // the middle is thus clicked a quarter of the picture's width from its centre. This relies
        // on the map being centred on the world's origin.
        _game.ClickAt(picture.Center + point.Position.FromAbove() / world * picture.Size);
        _game.Tap(Key.M);
        Assert.True(_game.IsShown("DropPoint"));

        _game.WaitUntil(() => map.DeathZoneController.ZoneIsActive, seconds: 20f);
        // A moment after the zone starts, the player must still be in the air, without input.
        _game.Wait(1.6f);
        Assert.False(InputEnabled);
        Assert.True(_game.Player.Position.Y > 1f);

        _game.WaitUntil(() => InputEnabled);
        Assert.InRange(Vector3.Distance(point.Position, _game.Player.Position), 0f, 2.1f);

        // The full map draws the zone's ring where the zone stands and as wide as it is.
        _game.Tap(Key.M);
        var zone = map.DeathZoneController;
        var (ring, middle) = (_game.Find("FullMap/Zone").ScreenRect, zone.Position.FromAbove() / world * picture.Size);
        Assert.InRange(Vector2.Distance(picture.Center + middle, ring.Center), 0f, 1f);
        // The zone's width goes through the same scale as the click: its share of the world's
        // width times the picture's width, within one and a half units.
        Assert.InRange(ring.Width - zone.Diameter / world.X * picture.Width, -1.5f, 1.5f);
    }

    [Fact]
    public void A_fallen_bot_leaves_its_gun_to_be_taken_and_the_last_one_standing_wins()
    {
        _game.StartMatch(EGameMode.Battleroyale);
        _game.WaitUntil(() => InputEnabled, seconds: 30f);
        var bots = _game.Match.CharacterMediator.GetCharacters().Where(character => character.IsBot).ToList();
        // The gun marks the crate: Single below fails unless exactly one crate on the map holds an
        // AWP.
        _game.Match.WeaponCreator.CreateEquipWeapon(bots[0], "AWP");

        // The bots die with no step of the game in between, and the count of the living must be
        // right at once.
        bots.ForEach(bot => bot.Die());
        Assert.Equal("1", _game.TextOf("Alive"));

        var crate = _game.Match.DropBoxStorage.GetDropBoxes()
            .Single(box => box.GetItems().Any(item => item.Id == "AWP"));
        crate.TakeItem(crate.GetItems().Single(item => item.Id == "AWP"), callOnTakeEvent: true);
        // Taking the gun from the crate must not hand it back to the bot that dropped it.
        Assert.DoesNotContain(bots[0].WeaponsController.GetWeapons(), weapon => weapon.WeaponData.Key == "AWP");

        _game.WaitUntil(() => !_game.IsInMatch);
        Assert.Equal("1", _game.TextOf("Rank"));
    }

    // Both ends of the blend that the next picture is drawn with lie where the camera follows the player from.
    private void AssertCameraOver(ICharacter player, string moment)
    {
        var camera = (AvatarCameraController)_game.Match.CameraController;
        var figure = player.View!.Owner;
        // The forward direction is flattened, so a figure's tilt cannot raise or lower the point.
        // With a ViewDistance of 3 and a figure facing along Z, the camera stands at the figure
        // plus its offset, moved 3 along Z.
        var follow = figure.Position + camera.Offset + figure.Forward.WithY(0f) * player.CharacterModel.ViewDistance;
        foreach (var share in (float[])[0f, 1f])
        {
            var pose = _game.Engine.Graphics.MainCamera!.GetPose(share).Translation;
            Assert.True(Vector3.Distance(follow, pose) < 0.05f, $"At {moment} the camera is at {pose}, not {follow}.");
        }
    }

    /// <summary>
    /// Stores the first task of the given type with no progress. No slot is named, and the tests
    /// read it back from slot 0. The creation time comes from the game's clock, not the machine's.
    /// </summary>
    private void HandOutDailyTask(EDailyTasksType type)
    {
        var task = _game.Shared.DailyTasksDataProvider.GetAllDailyTasks().First(task => task.Type == type);
        DailyTasks.SetDailyTaskProgressData(new PlayerDailyTaskProgressData
        {
            TaskId = task.Id,
            TargetProgress = task.Value,
            CreateTaskTime = _game.Engine.Clock.UtcNow,
        });
    }

    /// <summary>
    /// Input comes on only after the landing, so the player dies on the ground. On return the
    /// result is open and nothing has been booked yet.
    /// </summary>
    private void LoseBattleroyale()
    {
        _game.StartMatch(EGameMode.Battleroyale);
        _game.WaitUntil(() => InputEnabled, seconds: 30f);
        _game.Player.Die();
        _game.WaitUntil(() => !_game.IsInMatch);
    }

    /// <summary>
    /// Counts colliders in the whole scene, so anything solid that a match leaves behind shows as a
    /// higher number.
    /// </summary>
    private int CountBodies() => _game.Engine.Scene.Root.FindBelow<Collider>().Count();
}
