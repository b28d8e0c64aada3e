using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Facade;

/// <summary>The engine facade; its routines belong to the start-up object.</summary>
public sealed class EngineAPI(SceneObject startUpObject) : IEngineAPI
{
    public Routine StartRoutine(IEnumerator<Wait> steps) => startUpObject.Engine.Routines.Start(startUpObject, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => startUpObject.Engine.Routines.StopAll(startUpObject);
}
