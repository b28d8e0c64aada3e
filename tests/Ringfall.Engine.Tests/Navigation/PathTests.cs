/*
 * Tests path finding on a yard of 80 by 80 units. A test first places its obstacles and then calls
 * Scan, since the grid knows only what stood there at the scan. Paths are requested from an agent
 * that answers through a callback some ticks later, so FindPath keeps the yard running until the
 * answer is there.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Tests.Physics;

namespace Ringfall.Engine.Tests.Navigation;

public sealed class PathTests : IDisposable
{
    private readonly Yard _yard = new();
    private readonly NavigationGrid _grid;
    private readonly PathAgent _agent;

    public PathTests()
    {
        _grid = _yard.Place("Map", Vector3.Zero).Add(new NavigationGrid(new Vector2(-40f), new Vector2(40f)));
        _agent = _yard.Place("Bot", Vector3.Zero).Add(new PathAgent());
    }

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_path_round_a_wall_is_short_smooth_and_clear()
    {
        // The wall reaches from x = -10 to 10. The shortest way from x = 3 goes round its right
        // end, about 12.2 on each side, so 24.4 in all.
        _yard.Wall(0f, 0f, 20f, 0.2f);
        _grid.Scan();

        var path = FindPath(new Vector3(3f, 0f, -10f), new Vector3(3f, 0f, 10f)).Waypoints;

        var legs = path.Zip(path.Skip(1)).ToArray();
        Assert.InRange(path.Count, 3, 12);
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 24f, 27f);
        // Cast at height 1, where the line would hit a wall but not the ground.
        Assert.DoesNotContain(
            legs, leg => _yard.Engine.Physics.Linecast(leg.First.WithY(1f), leg.Second.WithY(1f), out _));
    }

    /// <summary>
    /// Open ground is kept exactly, and a goal off the map moves to its edge. In the block, the
    /// nearest way out is its right face at -17, plus room to stand. The fence is longer than the
    /// map, so a goal behind it ends at the near side.
    /// </summary>
    [Theory]
    [InlineData(-7.1f, 5.2f, -7.1f, 5.2f, 0.001f)]
    [InlineData(-500f, 0f, -40f, 0f, 0.5f)]
    [InlineData(-19f, 20f, -16.5f, 20f, 0.8f)]
    [InlineData(30f, 3f, 9f, 3f, 0.8f)]
    public void A_goal_off_the_map_in_a_wall_or_behind_a_fence_snaps_to_reachable_ground(
        float x, float z, float endX, float endZ, float tolerance)
    {
        _yard.Wall(-20f, 20f, 6f, 6f);
        _yard.Wall(10f, 0f, 1f, 100f);
        _grid.Scan();

        var end = FindPath(Vector3.Zero, new Vector3(x, 5f, z)).Waypoints[^1];

        Assert.Equal(0f, Vector3.Distance(new Vector3(endX, 0f, endZ), end), tolerance);
    }

    [Fact]
    public void Roofs_kerbs_and_walkers_do_not_block_the_ground()
    {
        // The roof's underside is at 2.4 and the kerb's top at 0.15, so one can be walked under
        // and the other stepped on. The walker stands at the same spot.
        _yard.Box("Roof", new Vector3(0f, 2.5f, 0f), new Vector3(5f, 0.2f, 5f));
        _yard.Box("Kerb", Vector3.Zero, new Vector3(5f, 0.3f, 5f));
        _yard.Walker();
        _grid.Scan();

        Assert.True(_grid.AreConnected(Vector3.Zero, new Vector3(20f, 0f, 0f)));
    }

    [Fact]
    public void A_long_search_is_spread_over_ticks_and_only_the_last_request_is_answered()
    {
        // Leaves gaps of just 2 units at the map's sides, so the first search has a long way to go
        // and is still unanswered after two ticks.
        _yard.Wall(0f, 0f, 76f, 1f);
        _grid.Scan();
        List<string> answers = [];

        _agent.RequestPath(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f), _ => answers.Add("superseded"));
        _yard.Step(2);
        _agent.RequestPath(Vector3.UnitZ * 5f, Vector3.UnitZ * 9f, path => answers.Add($"{path.Waypoints[^1].Z:0}"));
        Assert.Empty(answers);
        _yard.Wait(1f);
        _agent.RequestPath(Vector3.Zero, Vector3.One, _ => answers.Add("cancelled"));
        _agent.CancelRequest();
        _yard.Wait(1f);

        Assert.Equal(["9"], answers);
    }

    [Fact]
    public void A_request_fails_once_the_map_is_gone()
    {
        _grid.Scan();
        _grid.Owner.Destroy();
        _yard.Step();

        // A failed request must still be answered, or FindPath would have nothing to return.
        Assert.True(FindPath(Vector3.Zero, Vector3.One).Failed);
    }

    private WalkPath FindPath(Vector3 from, Vector3 to)
    {
        // Set by the callback, which also comes when no path was found.
        WalkPath? found = null;
        _agent.RequestPath(from, to, path => found = path);
        _yard.WaitUntil(() => found is not null);
        return found!;
    }
}
