/*
 * Runs the physics step and answers ray, line and sphere queries against the collider index. Step
 * moves the bodies first, then lets the triggers sense the new positions, and delivers the
 * collected events last, when neither list is being enumerated. Queries and triggers share one
 * scratch list, so its contents last only until the next of them.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Physics;

/// <summary>Moves the bodies, watches the triggers and answers casts, which see colliders only.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private const float LongestRay = 10_000f;

    private readonly List<Collider> _scratch = [];
    private long _lastSerial;

    internal PhysicsWorld(ILogger log) => Events = new PhysicsEvents(log);

    internal ColliderIndex Colliders { get; } = new();

    internal List<Body> Bodies { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    internal PhysicsEvents Events { get; }

    /// <summary>Finds the nearest collider along a ray, passing through any that the ray starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float range, int layerMask = LayerMask.All)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;

        // Serves both as the query's length and as the distance to beat. The cap keeps an infinite
        // range from turning into NaN, which infinity times a zero direction component gives.
        var nearest = MathF.Min(range, LongestRay);
        Colliders.FindAlong(origin, direction, nearest, _scratch);
        foreach (var collider in _scratch)
        {
            // An equal distance passes too, so of two colliders hit at the same distance the one
            // with the higher serial wins.
            if (collider.IsIn(layerMask)
                && collider.Placed.Raycast(origin, direction, out var distance, out var normal)
                && distance <= nearest)
            {
                nearest = distance;
                hit = new RayHit(collider, origin + direction * distance, normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    public bool Linecast(Vector3 start, Vector3 end, out RayHit hit, int layerMask = LayerMask.All) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask);

    /// <summary>The colliders that reach into a sphere, oldest first.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.All)
    {
        var sphere = new PlacedShape(ColliderShape.Sphere(radius), center, Quaternion.Identity);
        Colliders.FindNear(sphere, 0f, _scratch);
        // FindAll returns a new list, so the result outlives the next use of the scratch list.
        return _scratch.FindAll(collider => collider.IsIn(layerMask) && sphere.Overlaps(collider.Placed));
    }

    internal long NextSerial() => ++_lastSerial;

    internal void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Step(seconds);

        foreach (var trigger in Triggers)
            trigger.Sense(_scratch, Events);

        Events.Deliver();
    }
}
