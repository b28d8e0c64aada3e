/*
 * Each Step draws one action by weighted chance, runs it, then lets the game tick for a random
 * pause, which restarts the game if it is no longer in the lobby. Every random choice comes from
 * one seeded source, so adding or reordering a draw changes what a seed does from there on.
 * Actions note themselves before they act, so the trail also holds the step that failed.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Driver;

/// <summary>Works whatever is within reach in the lobby, in an order that only its seed decides.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>
    /// With the wait of 0.3 s before each, 60 tries give the way out at least 18 s before it counts
    /// as missing.
    /// </summary>
    private const int TriesToGetOut = 60;
    private const float LongestWaitSeconds = 20f;
    private const int RememberedSteps = 25;

    /// <summary>
    /// In hours: 25 stands twice and so fills two of the eight places, 24 * 31 is 31 days, and the
    /// negative jumps set the clock back.
    /// </summary>
    private static readonly TimeSpan[] ClockJumps =
        [.. new[] { 1, 5, 25, 25, 49, 24 * 31, -3, -50 }.Select(hours => TimeSpan.FromHours(hours))];

    /// <summary>
    /// They hold a tag, a format placeholder, a lone blank, letters beyond ASCII and a number too
    /// big for an int.
    /// </summary>
    private static readonly string[] Words = ["Rook", "<b>", "{0}", " ", "Ёж", "1234567890123"];
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Backspace];

    private readonly RandomSource _random = new(seed);
    private readonly Queue<string> _trail = [];
    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>The windows that it has been in.</summary>
    public HashSet<EWindowType> Visited { get; } = [];

    /// <summary>Its last steps, to tell how it came to a fault.</summary>
    public string Trail => string.Join('\n', _trail);

    private bool IsInLobby => game.Entity == EEntityType.Lobby && !game.Engine.Lifetime.QuitRequested;

    private bool IsOnMainMenu => game.FindAll("MainMenu/Battle").Any(game.Reaches);

    public void Step()
    {
        // The first arm whose limit is above the roll wins, so its weight is the gap to the limit
        // before it: a roll of 5 passes 1 and 4 and earns, while rolls from 44 up click a control.
        Action act = _random.Range(0, 200) switch
        {
            < 1 => Restart,
            < 4 => JumpClock,
            < 6 => Earn,
            < 10 => FindWayOut,
            < 16 => TapKey,
            < 20 => Type,
            < 28 => Scroll,
            < 32 => Drag,
            < 44 => ClickAnywhere,
            _ => ClickControl,
        };
        act();

        // Short pauses land the next click in the middle of an animation.
        Pause(_random.Pick([0, 1, 3, 8, 20]));
    }

    private void ClickControl()
    {
        LayoutBox? control = null;
        // The wait also ends when the game leaves the lobby; Choose is then skipped, control stays
        // null and there is nothing to click.
        game.WaitUntil(() => !IsInLobby || (control = Choose()) is not null, LongestWaitSeconds, "a control in reach");
        if (control is null)
            return;

        // Counts go by the control's text form, not by the object, so they carry over when a
        // restart builds new controls, and controls that print alike share one count.
        _clicks[control.ToString()] = ClicksOn(control) + 1;
        Note($"click {control}");
        game.ClickAt(control.ScreenRect.Center);
    }

    private void ClickAnywhere()
    {
        var place = AnyPlace();
        Note($"click at {place}");
        game.ClickAt(place);
    }

    private void TapKey()
    {
        var key = _random.Pick(Keys);
        Note($"tap {key}");
        game.Tap(key);
    }

    private void Type()
    {
        Note("type");
        game.Type(_random.Pick(Words));
    }

    private void Scroll()
    {
        Note("scroll");
        game.PointAt(AnyPlace());
        game.Scroll(_random.Range(-8, 9));
    }

    private void Drag()
    {
        Note("drag");
        game.Drag(AnyPlace(), AnyPlace());
    }

    private void JumpClock()
    {
        var jump = _random.Pick(ClockJumps);
        Note($"move the clock by {jump}");
        game.Calendar.Advance(jump);
    }

    /// <summary>Stands in for a few matches: enough for a purchase or two, and too little for the rest.</summary>
    private void Earn()
    {
        Note("earn");
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, _random.Range(0, 3000));
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, _random.Range(0, 100));

        var player = game.Shared.PlayerData;
        player.BattlePass.IncreaseProgress();
        player.GeneralTaskStorage.AddProgress(_random.Pick(Enum.GetValues<EGeneralTaskType>()), 5);
        foreach (var task in Enum.GetValues<EDailyTasksType>())
            player.DailyTasksStorage.AddProgress(task, 5);

        player.DailyTasksStorage.SaveTasks();
    }

    private void FindWayOut()
    {
        for (var tries = 0; tries < TriesToGetOut; tries++)
        {
            game.Wait(0.3f);
            if (!IsInLobby || IsOnMainMenu)
                return;

            // Usable is a lazy query, so its result must be copied before the key goes down;
            // otherwise both sides of the comparison would be read afterwards and agree.
            var before = Usable().ToList();
            Note("escape");
            game.Tap(Key.Escape);
            // The same controls in the same order mean that Escape has changed nothing here, so a
            // click has to find the way on.
            if (IsInLobby && Usable().SequenceEqual(before))
                ClickControl();
        }

        throw new DriverException($"No way leads from {game.Window} to the main menu.");
    }

    private void Restart()
    {
        Note("restart");
        game.Restart();
        game.WaitFor(EEntityType.Lobby);
    }

    /// <summary>A match that it has started is left by quitting, as is a game that it has told to quit.</summary>
    private void Pause(int ticks)
    {
        game.Step(ticks);
        // The restart comes first because it waits for the lobby, so the window recorded below is
        // one of the lobby's.
        if (!IsInLobby)
            Restart();

        Visited.Add(game.Window);
    }

    /// <summary>The less worn of two controls, which leads into corners that chance would miss.</summary>
    private LayoutBox? Choose() => _random.Shuffled(Usable()).Where(game.Reaches).Take(2).MinBy(ClicksOn);

    private IEnumerable<LayoutBox> Usable() => game.Engine.Canvas.Root.FindBelow<Control>()
        .Where(control => control.IsRunning && control.IsUsable)
        .Select(control => control.Box);

    private int ClicksOn(LayoutBox control) => _clicks.GetValueOrDefault(control.ToString());

    private Vector2 AnyPlace() => game.Engine.Viewport.Size * new Vector2(_random.Value(), _random.Value());

    private void Note(string step)
    {
        _trail.Enqueue(step);
        if (_trail.Count > RememberedSteps)
            _trail.Dequeue();
    }
}
