/*
 * Checks the parts of the interface that report on a match: clock, kill feed, radar, kill markers,
 * rewards, kill camera and result bars. The constructor lays out the whole match canvas in the
 * arena's engine and spawns a player, but most parts stay unwired until a test initializes the one
 * it needs. Tests then call that part directly, with no running match behind it, and read the
 * texts and boxes that were drawn. Some parts are moved on by hand through CustomUpdate, others by
 * letting the rig wait.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Hud.Kills;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Tests.Actors;

namespace Ringfall.Game.Tests.Hud;

public sealed class ReadoutTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly GameSceneObjectStorage _hud;
    private readonly TextLocalizeController _texts;
    private readonly ICharacter _player;

    public ReadoutTests()
    {
        var engine = Rig.Engine;
        _hud = MatchCanvasLayout.Build(new Kit(engine), engine.Canvas.Root);
        // The language is fixed to English, so the texts do not depend on the machine that runs
        // the tests.
        _texts = new TextLocalizeController(engine.Translations, engine.Host, () => "English");
        _player = _arena.Spawn();
    }

    private GameRig Rig => _arena.Rig;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Halves go to the even second: 119.5 becomes 120 and shows 02:00, but 118.5 becomes 118 and
    /// shows 01:58. The large digit follows the rounded value, so 5.6 counts as six and shows none,
    /// 5.4 shows 5, and 0.4 rounds to zero and shows none.
    /// </summary>
    [Theory]
    [InlineData(119.5f, "02:00", null)]
    [InlineData(118.5f, "01:58", null)]
    [InlineData(5.6f, "00:06", null)]
    [InlineData(5.4f, "00:05", "5")]
    [InlineData(0.4f, "00:00", null)]
    public void The_clock_rounds_halves_to_even_and_counts_the_last_five_large(float left, string clock, string? digit)
    {
        var (timer, infoBar) = StartRoyaleBar(left);
        Assert.Equal(clock, Rig.TextOf("Timer"));
        Assert.Equal(digit, Rig.IsShown("BigDigit") ? Rig.TextOf("BigDigit") : null);

        timer.BreakTimer();
        // Breaking the timer is checked through the next update, which has to clear the clock, the
        // digit and the caption.
        infoBar.CustomUpdate(0f);
        Assert.False(Rig.IsShown("Timer") || Rig.IsShown("BigDigit") || Rig.IsShown("WaitCaption"));
    }

    [Fact]
    public void The_feed_reuses_its_oldest_row_and_names_no_killer_for_an_own_or_unowned_death()
    {
        foreach (var name in new[] { "A", "B", "C", "D" })
            _hud.GameEventsLogController.DrawEnter(name);
        _hud.GameEventsLogController.DrawKillEvent(_player, EDamageType.Grenade, _player);

        // No killer at all, by a way of dying that has no icon.
        _hud.GameEventsLogController.DrawKillEvent(null, (EDamageType)99, _player);

        // Six entries went into four rows, so A and B have given way. Both deaths read as the
        // victim's name alone, whether the killer was the victim or nobody.
        Assert.Equal(["C", "D", _player.Nickname, _player.Nickname], FeedTexts());
        Rig.Wait(2.6f);
        Assert.Empty(FeedTexts());
    }

    [Fact]
    public void The_radar_shows_the_living_nearby_and_the_far_dead_on_its_border()
    {
        // A living enemy at 13 shows halfway out, so half the picture covers 26 units. The living
        // one at 40 lies beyond that and is left out, while the dead one at 60 is held at 90
        // percent, just inside the edge.
        _arena.Spawn(z: 13f);
        _arena.Spawn(x: -40f);
        _arena.Spawn(x: 60f).Die();
        var corners = _arena.AddPoints([new(70f, 0f, 70f), new(-70f, 0f, -70f)]).Children;
        var map = new MiniMapInfo(new Kit(Rig.Engine).IconSprite("App"), corners[0], corners[1], enableSky: false);

        _hud.MiniMapView.Initialization(_player, _arena.Characters, map, drawDeathEmemies: true);
        Rig.Step();

        var halfSide = Rig.Find("Radar/Picture").Extent.X / 2f;
        Assert.Equal(
            [(0, 50), (90, 0)],
            Rig.FindAll("Radar/Marker").Select(marker => (Percent(marker.Offset.X), Percent(marker.Offset.Y))));

        // Turns an offset from the centre into whole percent of half the picture's width, which
        // keeps the expected values free of the radar's drawn size.
        int Percent(float units) => (int)MathF.Round(100f * units / halfSide);
    }

    [Theory]
    [InlineData(0f, -60f)]
    [InlineData(-45f, -60f)]
    [InlineData(0f, 60f)]
    public void A_kill_off_the_screen_is_marked_on_its_border_and_never_behind_the_weapon_slots(float x, float z)
    {
        var victim = _arena.Spawn(x: x, z: z);
        _hud.OffScreenIndicator.Initialization(Rig.Engine.Canvas);
        _hud.OffScreenIndicator.DrawKillIndicator(_player, EDamageType.Gun, victim);
        Rig.Step(2);

        var (marker, slots) = (Rig.Find("OffScreenKills/KillMarker").ScreenRect, Rig.Find("WeaponSlots").ScreenRect);
        var screen = new Rect(Vector2.Zero, Rig.Engine.Viewport.Size);
        Assert.True(screen.Contains(marker.Min) && screen.Contains(marker.Max), $"{marker} leaves the screen");
        // Screen heights grow upwards, so the marker has to start above the top of the slots.
        Assert.True(marker.Min.Y > slots.Max.Y, $"{marker} lies behind the slots at {slots}");
        // Compares sides: a victim at -45 needs a marker left of the centre, and one straight
        // ahead or behind needs it in the middle. Rounding keeps a fraction of a pixel from
        // counting as a side.
        Assert.Equal(MathF.Sign(x), MathF.Sign(MathF.Round(marker.Center.X - screen.Center.X)));
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(-3f, 40f)]
    public void The_players_kill_raises_the_held_weapons_reward_over_the_victim_and_on_the_screen(float x, float z)
    {
        var victim = _arena.Spawn(x: x, z: z);
        var rifle = _arena.Arm(_player, "M16");
        var decals = new KillRewardDecalsController(Rig.Shared.PoolWrapper, Rig.Engine.Canvas);
        decals.Initialization(_player, _hud.KillRewardDecalParents);

        // The killer comes first and the victim last. The player being killed and the player
        // killing himself must both raise nothing, so the decal found later can only stem from the
        // third call.
        decals.OnKillCharacter(victim, EDamageType.Gun, _player);
        decals.OnKillCharacter(_player, EDamageType.Gun, _player);
        Assert.False(Rig.IsShown("Decals/Amount"));

        decals.OnKillCharacter(_player, EDamageType.Gun, victim);
        Rig.Wait(0.5f);
        var decal = Rig.Find("Decals/Amount").ScreenRect;
        var screen = new Rect(Vector2.Zero, Rig.Engine.Viewport.Size);
        Assert.Equal($"+{rifle.WeaponData.KillRewardAmount}", Rig.TextOf("Decals/Amount"));
        Assert.True(screen.Contains(decal.Min) && screen.Contains(decal.Max), $"{decal} leaves the screen");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_kill_camera_takes_the_controls_for_its_time_and_has_a_panel_only_for_a_killer(bool hasKiller)
    {
        var killer = _arena.Spawn(x: 30f);
        _arena.Arm(killer, "M16");
        var (input, icons) = (_hud.InputController, new InventoryIconsProvider(Rig.Shared.EngineResourceProvider));
        icons.LoadIcons("ItemIcons");
        // The input and the controls are initialized before the kill camera, which takes them over
        // and has to hand them back.
        input.Initialization();
        _hud.InputHudController.Initialization(input, _arena.Actions, _player);
        _hud.KillCameraView.Initialize(_texts);
        var killCamera = new KillCameraController(
            _hud.InputHudController, input, _arena.CameraController, icons, _hud.KillCameraView);
        killCamera.Initialization(_player, 3.5f, onComplete: null);

        // The camera runs for 3.5 seconds. At 3.4 it still holds the controls, and the further 0.2
        // takes it past the end. Without a killer the controls are held just as long, but no panel
        // appears.
        killCamera.StartKillCamera(hasKiller ? killer : null, EDamageType.Gun, _player);
        killCamera.CustomUpdate(3.4f);
        Assert.Equal((false, hasKiller), (input.InputEnabled, Rig.IsShown("KillCamera")));

        killCamera.CustomUpdate(0.2f);
        Assert.Equal((true, false), (input.InputEnabled, Rig.IsShown("KillCamera")));
        Assert.Equal(_player.Position, _arena.CameraController.OwnerPosition);
    }

    [Theory]
    [InlineData(30, 22, 0.30f, 0.52f)]
    [InlineData(90, 21, 0.90f, 1f)]
    [InlineData(130, 22, 1f, 1f)]
    public void The_experience_bars_fill_one_after_the_other_and_stop_at_full(
        int exp, int gained, float held, float total)
    {
        var window = _hud.BattleResultWindow;
        window.Initialization(Rig.Shared.AdController, _texts, Rig.Shared.PlayerData, Rig.Shared.EngineApi);
        window.DrawPlayerProgress(currentLevel: 3, nextLevel: 4, exp, gained, needExp: 100);
        window.Show(() => { });

        // The waits follow the bars' pace: 1.5 seconds of delay, then 0.8 of a bar per second,
        // with 0.1 to spare. For 0.30 that makes 1.5 + 0.375 + 0.1 seconds, at which point the
        // second bar must not have started.
        Rig.Wait(1.5f + (held / 0.8f) + 0.1f);
        Assert.Equal((held, 0f), (Fill("Held"), Fill("Gained")));

        Rig.Wait(0.8f + ((total - held) / 0.8f) + 0.1f);
        // The second bar ends at the sum, 30 + 22 of 100 giving 0.52, and it fills from where the
        // first stopped. Sums above the need, such as 90 + 21, stop at 1.
        Assert.Equal((held, total), (Fill("Held"), Fill("Gained")));

        // The colour is the last shape of a bar; the track lies under it.
        float Fill(string bar) =>
            MathF.Round(Rig.Find($"BattleResult/{bar}").Components.OfType<Shape>().Last().Fill, 2);
    }

    private (GameTimer Timer, IGameDrawInfoController InfoBar) StartRoyaleBar(float secondsLeft)
    {
        var timer = new GameTimer();
        timer.Initialization(secondsLeft, onPlaySound: null, playSoundLeftSeconds: 0);
        var infoBar = new BattleroyaleDrawInfoController(_arena.Characters, timer, _hud.GameDrawInfoView, _texts);
        infoBar.Initialization();
        // An update of zero seconds draws the clock without taking anything off the time left.
        infoBar.CustomUpdate(0f);
        return (timer, infoBar);
    }

    private IEnumerable<string> FeedTexts() => Rig.FindAll("KillFeed/Caption").Select(box => box.Get<Label>().Text);
}
