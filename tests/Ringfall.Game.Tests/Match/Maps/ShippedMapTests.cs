using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Tests.Match.Maps;

public sealed class ShippedMapTests : IDisposable
{
    private const float BodyRadius = 0.4f;
    private const float SpawnScatter = 2f;
    private const float WaitScatter = 3f;
    private const float DropHeight = 15f;

    private readonly GameRig _rig = new();
    private MapPlan _plan = null!;
    private SceneObject _map = null!;

    public static TheoryData<string> Keys =>
        [.. ContentIndex.Shipped().Under("Maps", ".map").Select(file => file.Name)];

    private PhysicsWorld Physics => _rig.Engine.Physics;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(EGameMode.Deathmatch, 12, 1, 1)]
    [InlineData(EGameMode.Battleroyale, 16, 10, 60)]
    public void Each_mode_has_two_maps_with_enough_points(EGameMode mode, int spawns, int waits, int crates)
    {
        var maps = MapList.All(_rig.Engine).Where(map => map.Modes.Contains(mode)).ToList();

        Assert.True(maps.Count >= 2);
        Assert.All(maps, map =>
        {
            Load(map.Template.Name);
            Assert.True(Points(MapPointKind.Spawn).Count >= spawns);
            Assert.True(Points(MapPointKind.Wait).Count >= waits);
            Assert.True(Points(MapPointKind.Crate).Count >= crates);
            Assert.NotEmpty(_map.FindBelow<ExplosiveBarrel>());
            Assert.NotEmpty(_map.FindBelow<CutSceneObject>());
        });
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_point_is_clear_and_can_be_reached_on_foot(string key)
    {
        Load(key);
        var grid = _map.Get<NavigationGrid>();
        var center = _plan.ZoneCenter.OnGround();

        AssertNone(
            from point in _plan.Points
            from problem in ProblemsAt(point)
            select $"{point.Kind} at {point.Position.FromAbove():0.#} {problem}");

        IEnumerable<string> ProblemsAt(MapPoint point)
        {
            if (point.Kind != MapPointKind.Barrel && !grid.AreConnected(point.Position, center))
                yield return "has no way to the zone's centre";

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
        var leastApart = _plan.Header.PictureSize / 12f;

        AssertNone(
            from a in spawns
            from b in spawns
            where a != b && Vector3.Distance(a, b) < leastApart
            select $"{a} is close to {b}");

        var zone = _map.Get<IDeathZoneController>();
        zone.Initialization(140f);
        Assert.All(spawns, spawn =>
            Assert.True(Vector3.Distance(spawn, zone.Position) + SpawnScatter + BodyRadius < zone.Radius));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_edge_is_closed_and_lies_within_the_picture(string key)
    {
        Load(key);
        var half = _plan.Header.PictureSize / 2f;

        Assert.All(_plan.Edge.Points, corner => Assert.True(MathF.Abs(corner.X) < half && MathF.Abs(corner.Y) < half));
        Assert.All(Enumerable.Range(0, 360), degrees =>
        {
            var outward = Rotations.Yaw(degrees).Rotate(Vector3.UnitZ);
            Assert.True(Physics.Raycast(Vector3.UnitY * DropHeight, outward, out var hit, 2f * half));
            Assert.InRange(_plan.Edge.DistanceTo(hit.Point.FromAbove()), -1f, 0.1f);
        });
    }

    [Fact]
    public void The_tutorial_map_serves_no_mode_and_sets_the_target_straight_ahead_within_the_locks_reach()
    {
        // The target lock reaches 8 units; from the fifth lesson on, the recruit can neither walk nor turn.
        const float LockReach = 8f;
        Load("TUTORIAL_MAP");
        var start = Assert.Single(_plan.PointsOf(MapPointKind.Wait));
        var (target, marker) = (Assert.Single(Points(MapPointKind.Spawn)), Assert.Single(Points(MapPointKind.Marker)));

        Assert.Empty(_plan.Header.Modes);
        Assert.True(Vector3.Distance(start.Position, marker) > 4f);
        Assert.InRange(Vector3.Distance(start.Position, target), 3f, LockReach - 0.5f);

        var ahead = start.Rotation.Rotate(Vector3.UnitZ).Yaw();
        Assert.InRange(MathF.Abs(Scalars.DeltaAngle(ahead, (target - start.Position).Yaw())), 0f, 5f);
    }

    [Fact]
    public void A_map_makes_its_scenery_only_once_a_renderer_watches()
    {
        Load("Harbour");
        var scenery = _map.FindDescendant("Scenery")!;
        _rig.Step();
        Assert.Empty(scenery.FindBelow<MeshRenderer>());

        _rig.Engine.Graphics.IsWatched = true;
        _rig.Step();
        Assert.NotEmpty(scenery.FindBelow<MeshRenderer>());
    }

    private static void AssertNone(IEnumerable<string> problems)
    {
        var report = string.Join('\n', problems);
        Assert.True(report == "", report);
    }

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

    private List<Vector3> Points(MapPointKind kind) => [.. _plan.PointsOf(kind).Select(point => point.Position)];

    /// <summary>What stands in the room that a point needs; for a ground point, all the way up to the drop.</summary>
    private IEnumerable<string> SolidsAround(MapPoint point)
    {
        var hasDrop = _plan.Header.Modes.Contains(EGameMode.Battleroyale);
        var (radius, height) = point.Kind switch
        {
            MapPointKind.Spawn => (SpawnScatter + BodyRadius, DropHeight),
            MapPointKind.Wait when hasDrop => (WaitScatter + BodyRadius, 1f),
            _ => (BodyRadius, 1f),
        };

        return from level in Enumerable.Range(0, (int)height)
               from solid in Physics.OverlapSphere(point.Position.WithY(level + 0.5f), radius)
               where solid.Owner.Name != "Floor"
               where point.Kind != MapPointKind.Barrel || solid.Owner.Position != point.Position
               select solid.Owner.Name;
    }
}
