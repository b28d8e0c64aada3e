/*
 * Builds a random map, times one scan of its navigation grid, then adds the walkers and hands the
 * rig to TickCost for measuring. The boxes and crates are in place before the scan, and the
 * walkers come after it. In each step a walker asks its PathAgent for a new random goal when it
 * has none left, and otherwise moves its body along the path it holds.
 */
using System.Diagnostics;
using Ringfall.Driver;
using Ringfall.Engine;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Bots;

namespace Ringfall.Bench;

/// <summary>Ten armed walkers follow paths among 1,500 boxes and 100 crates on a 140 by 140 map with a zone.</summary>
internal static class PhysicsBench
{
    /// <summary>
    /// Half the side of the square, centred on the origin, that bounds both the random placements
    /// and the grid: -70 to 70 on each axis.
    /// </summary>
    private const float HalfSize = 70f;

    public static void Run(Report report, string[] arguments)
    {
        using var rig = new EngineRig();
        var grid = BuildMap(rig.Engine);
        var scanStart = Stopwatch.GetTimestamp();
        grid.Scan();
        report.Figure("scan_ms", Stopwatch.GetElapsedTime(scanStart).TotalMilliseconds);

        for (var i = 0; i < 10; i++)
            AddWalker(rig.Engine);

        TickCost.Measure(report, rig);
    }

    private static NavigationGrid BuildMap(GameEngine engine)
    {
        var map = engine.Scene.Root.CreateChild("Map");
        map.Add(new Collider(ColliderShape.Box(new Vector3(200f, 1f, 200f)), Vector3.UnitY * -0.5f));
        map.Add(new Trigger(ColliderShape.Cylinder(HalfSize, 200f)));
        for (var i = 0; i < 1500; i++)
        {
            var box = map.CreateChild("Box", Anywhere(engine.Random));
            box.Rotation = Rotations.Yaw(engine.Random.Range(0f, 90f));
            box.Add(new Collider(ColliderShape.Box(new Vector3(1.5f, 4f, 1f))));
        }

        for (var i = 0; i < 100; i++)
            map.CreateChild("Crate", Anywhere(engine.Random)).Add(new Trigger(ColliderShape.Sphere(1.3f)));

        return map.Add(new NavigationGrid(new Vector2(-HalfSize), new Vector2(HalfSize)));
    }

    /// <summary>
    /// The collider comes first because the Body is built on it, and the Walker last because it
    /// needs both the Body and the PathAgent.
    /// </summary>
    private static void AddWalker(GameEngine engine)
    {
        var root = engine.Scene.Root.CreateChild("Walker", Anywhere(engine.Random));
        var collider = root.Add(new Collider(ColliderShape.Capsule(0.4f, 1.8f), Vector3.UnitY * 0.9f));
        root.CreateChild("Gun", new Vector3(0f, 1f, 0.6f)).Add(new Trigger(ColliderShape.Box(new Vector3(0.3f))));
        root.Add(new Walker(root.Add(new Body(collider)), root.Add(new PathAgent())));
    }

    /// <summary>
    /// Draws x and then z from the engine's own source, so an added or reordered draw changes what
    /// later placements receive.
    /// </summary>
    private static Vector3 Anywhere(RandomSource random) =>
        new(random.Range(-HalfSize, HalfSize), 0f, random.Range(-HalfSize, HalfSize));

    private sealed class Walker(Body body, PathAgent agent) : Component, IStepListener
    {
        private const float Speed = 4f;

        private readonly AiPathModel _path = new();

        /// <summary>
        /// Creates the delegate on first use and keeps it, so repeated requests do not allocate a
        /// new one.
        /// </summary>
        private Action<WalkPath> OnPathComplete => field ??= _path.OnPathComplete;

        public void OnStep(float deltaTime)
        {
            // A request still pending blocks another; otherwise a walker without a path, or at the
            // end of one, asks again.
            if (!_path.PathIsPenging && (!_path.HasPath || _path.PathIsReached))
            {
                _path.StartPengingPath();
                agent.RequestPath(body.Position, Anywhere(Engine.Random), OnPathComplete);
            }

            // Scaling by the step's length keeps the pace independent of the tick rate: a step of
            // 0.02 s gives a factor of 0.08.
            body.MoveTo(body.Position + _path.GetDirection(body.Position).Normalized().OnGround() * Speed * deltaTime);
            _path.Update(body.Position);
        }
    }
}
