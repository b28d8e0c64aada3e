using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Facade;

/// <summary>The engine facade; its routines belong to the start-up object.</summary>
public sealed class EngineAPI(SceneObject startUpObject) : IEngineAPI
{
    private PhysicsWorld Physics => startUpObject.Engine.Physics;

    public Routine StartRoutine(IEnumerator<Wait> steps) => startUpObject.Engine.Routines.Start(startUpObject, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => startUpObject.Engine.Routines.StopAll(startUpObject);

    public bool PhysicsRaycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance) =>
        Physics.Raycast(origin, direction, out hit, maxDistance, Layers.CastMask);

    public bool PhysicsRaycast(Ray ray, out RayHit hit, float maxDistance) =>
        PhysicsRaycast(ray.Origin, ray.Direction, out hit, maxDistance);

    public bool PhysicsLinecast(Vector3 start, Vector3 end, int layerMask) =>
        Physics.Linecast(start, end, out _, layerMask);

    public bool PhysicsLinecast(Vector3 start, Vector3 end, out RayHit hit) =>
        Physics.Linecast(start, end, out hit, Layers.CastMask);
}
