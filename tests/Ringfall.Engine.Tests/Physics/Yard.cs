/*
 * Extends the engine rig with a ground slab and helpers that build colliders and bodies from plain
 * scene objects. Tests place things first and then advance time, either by stepping or through
 * Walk, which steps the engine itself.
 */
using Ringfall.Driver;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Physics;

/// <summary>Level ground on which a test puts up walls and walkers.</summary>
internal sealed class Yard : EngineRig
{
    public const float WalkerRadius = 0.4f;
    public const float WalkSpeed = 4f;

    /// <summary>
    /// The slab is 1 thick and centred at -0.5, which puts its top at y = 0, the height walls and
    /// walkers stand on.
    /// </summary>
    public Yard() => Ground = Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));

    public SceneObject Ground { get; }

    public SceneObject Place(string name, Vector3 position) => Engine.Scene.Root.CreateChild(name, position);

    public SceneObject Box(string name, Vector3 center, Vector3 size)
    {
        var box = Place(name, center);
        box.Add(new Collider(ColliderShape.Box(size)));
        return box;
    }

    public SceneObject Wall(float x, float z, float width, float depth) =>
        Box("Wall", new Vector3(x, 1.5f, z), new Vector3(width, 3f, depth));

    /// <summary>
    /// The 1.8 tall capsule is raised by 0.9, so the object's position is at its feet. The collider
    /// has to exist first because the body is built around it.
    /// </summary>
    public Body Walker(float x = 0f, float z = 0f, float y = 0f)
    {
        var walker = Place("Walker", new Vector3(x, y, z));
        var collider = walker.Add(new Collider(ColliderShape.Capsule(WalkerRadius, 1.8f), Vector3.UnitY * 0.9f));
        return walker.Add(new Body(collider) { Mass = 70f });
    }

    public Body Ball(Vector3 position, Vector3 velocity)
    {
        var ball = Place("Ball", position);
        var collider = ball.Add(new Collider(ColliderShape.Sphere(0.12f)));
        return ball.Add(new Body(collider) { Bounciness = 0.3f, Velocity = velocity });
    }

    public void Walk(Body walker, Vector3 direction, int ticks = 60, float speed = WalkSpeed)
    {
        for (var i = 0; i < ticks; i++)
        {
            // Each target starts from where the walker is now, so one held up by a wall does not
            // build up a distant goal. Normalizing makes the pace independent of the direction's
            // length.
            walker.MoveTo(walker.Position + direction.Normalized() * speed * GameEngine.TickSeconds);
            Step();
        }
    }
}
