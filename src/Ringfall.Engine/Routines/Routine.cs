using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Routines;

/// <summary>The handle of work that is spread over frames.</summary>
public sealed class Routine
{
    // Sixty ticks of 1/60 s must count as a second, however the sum was rounded.
    private const double Tolerance = 1e-4;

    private IEnumerator<Wait>? _steps;
    private Func<bool>? _condition;
    private double _dueTime;
    private long _lastTick;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning => _steps is not null;

    internal SceneObject Owner { get; }

    /// <summary>Drops the remaining steps; harmless on a routine that has ended.</summary>
    public void Stop()
    {
        _steps = null;
        _condition = null;
    }

    internal bool IsDue(GameClock clock) =>
        IsRunning && clock.Tick > _lastTick && clock.Time + Tolerance >= _dueTime && (_condition?.Invoke() ?? true);

    internal void Step(GameClock clock)
    {
        if (_steps is not { } steps || !steps.MoveNext())
        {
            Stop();
            return;
        }

        _lastTick = clock.Tick;
        _dueTime = clock.Time + steps.Current.Duration;
        _condition = steps.Current.Condition;
    }
}
