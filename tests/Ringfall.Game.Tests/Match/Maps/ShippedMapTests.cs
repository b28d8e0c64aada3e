/*
 * Checks the maps that ship with the game for what matches need: enough points, reachable places,
 * free room, a closed edge and open sky. Load comes first in each test that looks into a map; it
 * sets the plan and the instantiated map that the helpers read. Many checks are queries yielding
 * one sentence per problem, which AssertNone joins into a single failure message. Geometry is
 * tested against the real physics world and a navigation grid scanned after the barrels are
 * placed.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Tests.Match.Maps;

public sealed class ShippedMapTests : IDisposable
{
    private const float BodyRadius = CharacterTemplate.Radius;
    /// <summary>
    /// How far from its point a character may be put down. Together with the body radius it gives
    /// the room that must be free.
    /// </summary>
    private const float SpawnScatter = 2f;
    private const float WaitScatter = 3f;
    private const float DropHeight = BattleroyaleEndLangingStage.DropHeight;
    private const float SkyHeight = 40f;

    private readonly GameRig _rig = new();
    /// <summary>
    /// Null until Load has run, as is the map below.
    /// </summary>
    private MapPlan _plan = null!;
    private SceneObject _map = null!;

    /// <summary>
    /// Static, as MemberData needs it without an instance. The names come from the shipped content,
    /// so a new map file is tested without a change here.
    /// </summary>
    public static TheoryData<string> Keys =>
        [.. ContentIndex.Shipped().Under("Maps", ".map").Select(file => file.Name)];

    private PhysicsWorld Physics => _rig.Engine.Physics;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The numbers are the least counts of spawn, wait and crate points that each map of the mode
    /// must have.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Deathmatch, 12, 1, 1)]
    [InlineData(EGameMode.Battleroyale, 16, 10, 60)]
    public void Each_mode_has_two_maps_with_enough_points(EGameMode mode, int spawns, int waits, int crates)
    {
        var maps = MapList.All(_rig.Engine).Where(map => map.Modes.Contains(mode)).ToList();

        Assert.True(maps.Count >= 2);
        Assert.All(maps, map =>
        {
            // Replaces the map of the previous round, so the helpers below see only this one.
            Load(map.Template.Name);
            Assert.True(Points(MapPointKind.Spawn).Count >= spawns);
            Assert.True(Points(MapPointKind.Wait).Count >= waits);
            Assert.True(Points(MapPointKind.Crate).Count >= crates);
            Assert.NotEmpty(_map.FindBelow<ExplosiveBarrel>());
            Assert.NotEmpty(Buildings());
        });
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_point_is_clear_and_can_be_reached_on_foot(string key)
    {
        Load(key);
        var grid = _map.Get<NavigationGrid>();
        var center = _plan.ZoneCenter.OnGround();
        // Checked first because the reachability checks below all measure against this centre.
        Assert.True(grid.IsWalkable(center), "The zone closes where nobody can stand.");

        AssertNone(
            from point in _plan.Points
            from problem in ProblemsAt(point)
            select $"{point.Kind} at {point.Position.FromAbove():0.#} {problem}");

        AssertNone(
            from building in Buildings()
            where !grid.AreConnected(building.Position, center)
            select $"{building.Model.Name} at {building.Position.FromAbove():0.#} cannot be entered");

        IEnumerable<string> ProblemsAt(MapPoint point)
        {
            // A barrel fills its own point, so nobody needs to stand there.
            if (point.Kind != MapPointKind.Barrel && !grid.AreConnected(point.Position, center))
                yield return "has no way to the zone's centre";

            // One solid can overlap the spheres of several heights, hence Distinct.
            foreach (var name in SolidsAround(point).Distinct())
                yield return $"touches {name}";
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Ground_points_lie_apart_and_the_zone_holds_all_who_drop_on_them(string key)
    {
        Load(key);
        var spawns = Points(MapPointKind.Spawn);
        // The distance grows with the map: a picture of 120 units asks for 10 between spawns.
        var leastApart = _plan.Header.PictureSize / 12f;

        AssertNone(
            from a in spawns
            from b in spawns
            where a != b && Vector3.Distance(a, b) < leastApart
            select $"{a} is close to {b}");

        var zone = _map.Get<IDeathZoneController>();
        // The zone is initialised before its position and radius are read.
        zone.Initialization(BattleroyaleEndLangingStage.ZoneSeconds);
        // The point alone is not enough: a scattered body must fit inside with its whole width.
        Assert.All(spawns, spawn =>
            Assert.True(Vector3.Distance(spawn, zone.Position) + SpawnScatter + BodyRadius < zone.Radius));

        // Whoever drops is inside the zone's own volume from the top of the fall to the ground.
        var probes = spawns.SelectMany(spawn => new[] { spawn, spawn + Vector3.UnitY * (DropHeight + 2f) })
            .Select(place => ZoneProbe.At(_rig.Engine.Scene.Root, place))
            .ToList();
        // Trigger events arrive during a step; before it no probe knows where it is.
        _rig.Step();
        AssertNone(probes.Where(probe => !probe.IsInside).Select(probe => $"{probe.Owner.Position} is outside"));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_edge_is_closed_and_lies_within_the_picture(string key)
    {
        Load(key);
        var half = _plan.Header.PictureSize / 2f;

        Assert.All(_plan.Edge.Points, corner => Assert.True(MathF.Abs(corner.X) < half && MathF.Abs(corner.Y) < half));
        // The middle of the edge's bounds may be off by a tenth of half the picture: 6 units for a
        // picture of 120.
        Assert.True(((_plan.Edge.Min + _plan.Edge.Max) / 2f).Length() < half / 10f, "The map is off the origin.");
        Assert.All(Enumerable.Range(0, 360), degrees =>
        {
            // One ray per degree leaves the origin at drop height, so a gap or a wall lower than
            // the fall shows up as a miss. The hit may lie up to 1 unit inside the edge but hardly
            // outside it, and what it meets must be tagged as an obstacle.
            var outward = Rotations.Yaw(degrees).Rotate(Vector3.UnitZ);
            Assert.True(Physics.Raycast(Vector3.UnitY * DropHeight, outward, out var hit, 2f * half));
            Assert.InRange(_plan.Edge.DistanceTo(hit.Point.FromAbove()), -1f, 0.1f);
            Assert.Equal(Tags.Obstacle, hit.Collider.Owner.Tag);
        });
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Ground_points_stand_on_obstacle_ground_under_an_open_sky(string key)
    {
        Load(key);
        // Eight directions at the outer limit of the scatter, plus the point itself, make nine
        // rays for each spawn.
        var around = Enumerable.Range(0, 8)
            .Select(eighth => Rotations.Yaw(45f * eighth).Rotate(Vector3.UnitZ) * (SpawnScatter + BodyRadius))
            .Append(Vector3.Zero);

        // The ray falls from 40 units up, so a roof or branch is hit before the ground. Only a
        // first hit on the object named Floor, tagged as an obstacle and within 0.01 of height 0,
        // passes.
        AssertNone(
            from spawn in Points(MapPointKind.Spawn)
            from offset in around
            let top = spawn + offset + Vector3.UnitY * SkyHeight
            where !Physics.Raycast(top, -Vector3.UnitY, out var hit, 2f * SkyHeight)
                || hit.Collider.Owner is not { Name: "Floor", Tag: Tags.Obstacle }
                || MathF.Abs(hit.Point.Y) > 0.01f
            select $"{(spawn + offset).FromAbove():0.#} is covered");
    }

    [Fact]
    public void The_tutorial_map_serves_no_mode_and_sets_the_target_straight_ahead_within_the_locks_reach()
    {
        // The target lock reaches 8 units; from the fifth lesson on, the recruit can neither walk nor turn.
        const float LockReach = 8f;
        Load("TUTORIAL_MAP");
        var start = Assert.Single(_plan.PointsOf(MapPointKind.Wait));
        // On this map the spawn point stands for the target and the wait point for the recruit's
        // start.
        var (target, marker) = (Assert.Single(Points(MapPointKind.Spawn)), Assert.Single(Points(MapPointKind.Marker)));

        Assert.Empty(_plan.Header.Modes);
        Assert.True(Vector3.Distance(start.Position, marker) > 4f);
        // The half unit below the reach leaves a margin, so 7.5 is the farthest allowed.
        Assert.InRange(Vector3.Distance(start.Position, target), 3f, LockReach - 0.5f);

        var ahead = start.Rotation.Rotate(Vector3.UnitZ).Yaw();
        // The recruit cannot correct the aim by turning, so the target may be at most 5 degrees
        // off to either side.
        Assert.InRange(MathF.Abs(Scalars.DeltaAngle(ahead, (target - start.Position).Yaw())), 0f, 5f);
    }

    [Fact]
    public void A_map_makes_its_scenery_only_once_a_renderer_watches()
    {
        Load("Harbour");
        var scenery = _map.FindDescendant("Scenery")!;
        _rig.Step();
        // Nothing is drawn yet, so the step must not have built any meshes; watching and one more
        // step must.
        Assert.Empty(scenery.FindBelow<MeshRenderer>());

        _rig.Engine.Graphics.IsWatched = true;
        _rig.Step();
        Assert.NotEmpty(scenery.FindBelow<MeshRenderer>());
    }

    private static void AssertNone(IEnumerable<string> problems)
    {
        // Runs the query to its end, so one failure lists all problems found and not just the
        // first.
        var report = string.Join('\n', problems);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// Prepares a map for the checks. The order matters: the old map goes first so its colliders do
    /// not mix with the new ones, and barrels are spawned before the scan so the grid is built with
    /// them standing.
    /// </summary>
    private void Load(string key)
    {
        _map?.Destroy();
        _plan = _rig.Engine.Resources.Get<MapPlan>($"Maps/{key}");
        _map = _rig.Engine.Resources.Get<MapInfo>($"Maps/{key}").Template.Instantiate(_rig.Engine.Scene.Root);

        var barrels = _map.Get<IBarrelsSpawner>();
        barrels.Initialization(new BarrelsStorage());
        barrels.SpawnBarrels(100f);
        _map.Get<NavigationGrid>().Scan();
    }

    /// <summary>The buildings within the fence; those beyond it are scenery.</summary>
    private IEnumerable<PlacedProp> Buildings() => _plan.Props.Where(prop =>
        prop.Inside is not null && _plan.Edge.DistanceTo(prop.Position.FromAbove()) < 0f);

    private List<Vector3> Points(MapPointKind kind) => [.. _plan.PointsOf(kind).Select(point => point.Position)];

    /// <summary>A body that feels whether it is within the zone.</summary>
    private sealed class ZoneProbe : Component, ITriggerListener
    {
        public bool IsInside { get; private set; }

        public static ZoneProbe At(SceneObject parent, Vector3 place)
        {
            var probe = parent.CreateChild("Probe", place);
            // Without gravity the probe stays at the height where it was placed, which the check
            // at the top of the fall relies on.
            probe.Add(new Body(probe.Add(new Collider(ColliderShape.Sphere(BodyRadius)))) { UseGravity = false });
            return probe.Add(new ZoneProbe());
        }

        /// <summary>
        /// Contacts with other triggers leave the flag as it is; only the death area sets it.
        /// </summary>
        void ITriggerListener.OnTriggerEntered(SceneObject other) => IsInside |= other.Tag == Tags.DeathArea;

        /// <summary>
        /// Only leaving the death area clears the flag; for any other tag it is combined with true
        /// and kept.
        /// </summary>
        void ITriggerListener.OnTriggerExited(SceneObject other) => IsInside &= other.Tag != Tags.DeathArea;
    }

    /// <summary>What stands in the room that a point needs; for a ground point, all the way up to the drop.</summary>
    private IEnumerable<string> SolidsAround(MapPoint point)
    {
        var hasDrop = _plan.Header.Modes.Contains(EGameMode.Battleroyale);
        // A spawn needs the scatter's room over the whole drop. A wait point needs the wider room
        // only on maps for Battleroyale; elsewhere a single body must fit.
        var (radius, height) = point.Kind switch
        {
            MapPointKind.Spawn => (SpawnScatter + BodyRadius, DropHeight),
            MapPointKind.Wait when hasDrop => (WaitScatter + BodyRadius, 1f),
            _ => (BodyRadius, 1f),
        };

        // Stacks spheres at heights 0.5, 1.5 and so on, one per unit of height. The floor is no
        // obstacle, and a barrel point ignores the solid standing exactly on it, though not its
        // neighbours.
        return from level in Enumerable.Range(0, (int)height)
               from solid in Physics.OverlapSphere(point.Position.WithY(level + 0.5f), radius)
               where solid.Owner.Name != "Floor"
               where point.Kind != MapPointKind.Barrel || solid.Owner.Position != point.Position
               select solid.Owner.Name;
    }
}
