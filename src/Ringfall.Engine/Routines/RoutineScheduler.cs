using Microsoft.Extensions.Logging;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Routines;

/// <summary>Runs routines in the order of their start; one that throws ends alone and is logged.</summary>
public sealed class RoutineScheduler(GameClock clock, ILogger log)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the first step at once. The routine stops when its owner is switched off or destroyed.</summary>
    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        owner.HasOwnedRoutines = true;
        _routines.Add(routine);
        Advance(routine, isFirstStep: true);
        return routine;
    }

    public void StopAll(SceneObject owner)
    {
        if (!owner.HasOwnedRoutines)
            return;

        owner.HasOwnedRoutines = false;
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void Resume()
    {
        for (var i = 0; i < _routines.Count; i++)
            Advance(_routines[i], isFirstStep: false);

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, bool isFirstStep)
    {
        try
        {
            if (isFirstStep || routine.IsDue(clock))
                routine.Step(clock);
        }
        catch (Exception exception)
        {
            routine.Stop();
            log.LogError(exception, "A routine of {Owner} failed.", routine.Owner);
        }
    }
}
