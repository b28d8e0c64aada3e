using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>The routine that most waits come down to.</summary>
public static class TimedRoutines
{
    /// <summary>Waits some seconds of game time, then acts.</summary>
    public static IEnumerator<Wait> DelayAction(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);

        action();
    }
}
