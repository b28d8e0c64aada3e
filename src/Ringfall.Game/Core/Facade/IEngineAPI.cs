using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>Routines and physics queries for plain objects. Every routine started here ends with its entity.</summary>
public interface IEngineAPI
{
    /// <summary>Runs the first step at once.</summary>
    Routine StartRoutine(IEnumerator<Wait> steps);

    /// <summary>Harmless for none, and for a routine that has ended.</summary>
    void StopRoutine(Routine? routine);

    void StopAllRoutines();
}
