/*
 * Tests ray, line and sphere queries against scenery that xUnit's new class instance sets up
 * afresh for each test. No physics step runs between placing objects and querying them, so the
 * answers must reflect present poses, layers and existence.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;

namespace Ringfall.Engine.Tests.Physics;

public sealed class CastTests : IDisposable
{
    private readonly Yard _yard = new();

    private PhysicsWorld Physics => _yard.Engine.Physics;

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// The near wall's face is at 5 - 0.5 = 4.5 and the second walker's front at 8 - 0.4 = 7.6,
    /// reached once the mask drops layer 2. A range of 4.4 ends short of both.
    /// </summary>
    [Theory]
    [InlineData(15f, LayerMask.All, 4.5f)]
    [InlineData(15f, ~(1 << 2), 7.6f)]
    [InlineData(4.4f, LayerMask.All, null)]
    public void A_ray_passes_its_shooter_and_triggers_and_stops_at_the_nearest_collider_of_its_layers(
        float range, int mask, float? distance)
    {
        _yard.Walker();
        _yard.Place("Crate", new Vector3(0f, 1f, 2f)).Add(new Trigger(ColliderShape.Sphere(1f)));
        _yard.Wall(0f, 12f, 4f, 1f);
        _yard.Wall(0f, 5f, 4f, 1f).Layer = 2;
        _yard.Walker(z: 8f);

        // The direction is three units long, yet the distance is expected in world units.
        var hits = Physics.Raycast(Vector3.UnitY, Vector3.UnitZ * 3f, out var hit, range, mask);

        Assert.Equal(distance is not null, hits);
        Assert.Equal(distance ?? 0f, hit.Distance, 0.01f);
        Assert.Equal(hits ? -1f : 0f, hit.Normal.Z, 0.01f);
    }

    [Fact]
    public void Casts_see_scenery_where_it_stands_now()
    {
        var wall = _yard.Wall(0f, 5f, 4f, 1f);
        bool IsBlocked() => Physics.Linecast(Vector3.UnitY, new Vector3(10f, 1f, 0f), out _);
        Assert.False(IsBlocked());

        (wall.Position, wall.Rotation) = (new Vector3(5f, 1.5f, 1.5f), Rotations.Yaw(90f));
        // Turned, the 4 wide wall spans z from -0.5 to 3.5 and cuts the line; moved without
        // turning, it would span 1 to 2 and miss.
        Assert.True(IsBlocked());

        wall.Destroy();
        Assert.False(IsBlocked());
    }

    [Fact]
    public void A_sphere_finds_what_reaches_into_it_and_not_what_only_its_bounds_touch()
    {
        var reached = _yard.Walker(x: 3.3f);
        // Its centre is 3.96 away, so its surface stays 3.56 off, though on x and z alone it comes
        // as near as 2.4.
        _yard.Walker(x: 2.8f, z: 2.8f);

        Assert.Equal([_yard.Ground, reached.Owner], Physics.OverlapSphere(Vector3.UnitY, 3f).Select(hit => hit.Owner));
    }
}
