/*
 * Tests when routines resume and what ends them. The Steps iterator notes the clock's tick at each
 * stage in a list shared by the routines of a test, and the assertions compare that list with the
 * expected ticks.
 */
using Ringfall.Driver;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<long> _stepTicks = [];
    private readonly SceneObject _owner;

    public RoutineTests() => _owner = _rig.Engine.Scene.Root.CreateChild("Owner");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_a_second_is_sixty_ticks()
    {
        // The first stage runs inside Start at tick 0, the next frame is 1, one second later is
        // 61, and a wait of zero seconds still costs a tick, giving 62.
        var routine = _rig.Engine.Routines.Start(_owner, Steps(Wait.NextFrame, Wait.Seconds(1f), Wait.Seconds(0f)));

        _rig.Step(100);

        Assert.Equal([0, 1, 61, 62], _stepTicks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_stops_for_good_when_its_owner_is_switched_off()
    {
        _rig.Engine.Routines.Start(_owner, Steps(Wait.NextFrame));

        // Off and on happen with no step between, so the routine must end at the switch itself;
        // otherwise a second entry would follow.
        _owner.SetActive(false);
        _owner.SetActive(true);
        _rig.Step(5);

        Assert.Equal([0], _stepTicks);
    }

    [Fact]
    public void An_exception_ends_that_routine_alone()
    {
        _rig.Engine.Routines.Start(_owner, Steps(Wait.Until(() => throw new InvalidOperationException("boom"))));
        _rig.Engine.Routines.Start(_owner, Steps(Wait.NextFrame));

        _rig.Step(5);

        // Five ticks bring a single error, so the failed routine is not polled again. Its own
        // entry is one of the two zeros.
        Assert.Single(_rig.Log.Errors);
        _rig.Log.ExpectError("boom");
        Assert.Equal([0, 0, 1], _stepTicks);
    }

    /// <summary>
    /// Records on arrival at each wait and once after the last, so n waits leave n + 1 entries if
    /// the routine runs to its end.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            _stepTicks.Add(_rig.Engine.Clock.Tick);
            yield return wait;
        }

        _stepTicks.Add(_rig.Engine.Clock.Tick);
    }
}
