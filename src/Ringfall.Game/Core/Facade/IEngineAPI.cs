using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;

namespace Ringfall.Game.Core.Facade;

/// <summary>Routines and physics queries for plain objects. Every routine started here ends with its entity.</summary>
public interface IEngineAPI
{
    StartRoutineDelegate StartRoutine { get; }

    /// <summary>Harmless for none, and for a routine that has ended.</summary>
    Action<Routine?> StopRoutine { get; }

    Action StopAllRoutines { get; }

    /// <summary>The nearest hit on a layer of <see cref="Layers.CastMask"/>.</summary>
    bool PhysicsRaycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance);

    bool PhysicsRaycast(Ray ray, out RayHit hit, float maxDistance);

    bool PhysicsLinecast(Vector3 start, Vector3 end, int layerMask);

    bool PhysicsLinecast(Vector3 start, Vector3 end, out RayHit hit);
}
