/*
 * Gives plain objects access to routines and physics without a component of their own. Routine
 * operations are delegates handed in at construction, while the queries go to the physics world.
 */
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>The engine facade: the start-up object's routine operations, and the queries of the physics.</summary>
public sealed class EngineAPI(
    StartRoutineDelegate startRoutine,
    Action<Routine?> stopRoutine,
    Action stopAllRoutines,
    PhysicsWorld physics) : IEngineAPI
{
    public StartRoutineDelegate StartRoutine { get; } = startRoutine;

    public Action<Routine?> StopRoutine { get; } = stopRoutine;

    public Action StopAllRoutines { get; } = stopAllRoutines;

    public bool PhysicsRaycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance) =>
        physics.Raycast(origin, direction, out hit, maxDistance, Layers.CastMask);

    /// <summary>
    /// Goes through the overload above, so both share one layer mask.
    /// </summary>
    public bool PhysicsRaycast(Ray ray, out RayHit hit, float maxDistance) =>
        PhysicsRaycast(ray.Origin, ray.Direction, out hit, maxDistance);

    /// <summary>
    /// Here the caller picks the layers and learns only whether something was hit; the other
    /// overload uses the fixed mask.
    /// </summary>
    public bool PhysicsLinecast(Vector3 start, Vector3 end, int layerMask) =>
        physics.Linecast(start, end, out _, layerMask);

    public bool PhysicsLinecast(Vector3 start, Vector3 end, out RayHit hit) =>
        physics.Linecast(start, end, out hit, Layers.CastMask);
}
