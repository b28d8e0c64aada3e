/*
 * Tests the window state machine on three empty boxes, with a rig in place of the whole game. The
 * constructor registers a box for each type, hands the storage to a controller and shows the main
 * menu. Tests then advance the state machine and look at the alpha groups that the storage
 * returns.
 */
using Ringfall.Driver;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Tests.Lobby;

public sealed class WindowsTests : IDisposable
{
    private static readonly EWindowType[] Types = [EWindowType.MainMenu, EWindowType.Shop, EWindowType.Skins];

    private readonly GameRig _rig = new();
    private readonly WindowsStorage _windows = new();
    private readonly WindowsFsm _fsm;

    public WindowsTests()
    {
        // The boxes must be registered before the controller is asked to show the main menu.
        foreach (var type in Types)
            _windows.Add(type, new LayoutBox($"{type}", _rig.Engine.Canvas.Root).Blocking());

        var controller = new WindowsController(_windows, _rig.Shared.EngineApi);
        _fsm = new WindowsFsm(controller);
        controller.ShowWindow(EWindowType.MainMenu);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Views_hear_of_a_window_while_the_old_one_is_still_current_and_never_of_the_current_one()
    {
        List<(EWindowType Opened, EWindowType Current)> heard = [];
        // The handler reads CurrentWindow while the event is raised, which records the order: Shop
        // is announced while MainMenu is still current. The second advance to Shop adds no entry.
        _fsm.OnChangeWindow += opened => heard.Add((opened, _fsm.CurrentWindow));

        _fsm.Advance(EWindowType.Shop);
        _fsm.Advance(EWindowType.Shop);

        Assert.Equal([(EWindowType.Shop, EWindowType.MainMenu)], heard);
        Assert.Equal((EWindowType.MainMenu, EWindowType.Shop), (_fsm.PreviousWindow, _fsm.CurrentWindow));
    }

    [Fact]
    public void However_fast_windows_are_switched_only_the_current_one_takes_input_and_stays()
    {
        var random = new RandomSource(7);
        for (var burst = 0; burst < 50; burst++)
        {
            for (var i = 0; i < 4; i++)
            {
                _fsm.Advance(random.Pick(Types));
                // The step count may be 0, so a switch can begin before the last one has moved at
                // all.
                _rig.Step(random.Range(0, 12));
                // A window on its way out may still be active, but it must no longer catch input.
                Assert.Equal([_fsm.CurrentWindow], Where(group => group is { IsActive: true, CatchesInput: true }));
            }

            // Once the transition has had time to end, the others must be inactive and the current
            // one at full alpha and scale.
            _rig.Wait(0.2f);
            Assert.Equal([_fsm.CurrentWindow], Where(group => group.IsActive));
            Assert.True(_windows.GetWindowGroup(_fsm.CurrentWindow) is { Alpha: 1f, Box.Scale: 1f });
        }
    }

    private EWindowType[] Where(Func<AlphaGroup, bool> holds) =>
        [.. Types.Where(type => holds(_windows.GetWindowGroup(type)))];
}
