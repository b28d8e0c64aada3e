/*
 * Lets walkers and balls loose in a Yard and checks where the physics leaves them. A test sets up
 * its obstacles, drives a walker with Walk or lets time pass with Wait and Step, and then compares
 * positions or the contacts that a Witness has noted. xUnit makes a new instance for each test, so
 * every test has a yard of its own.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;

namespace Ringfall.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    public void A_walker_that_stops_does_not_move_at_all(float slope)
    {
        _yard.Ground.Rotation = Rotations.Euler(slope, 0f, 0f);
        var walker = _yard.Walker(x: 71.3f, y: 2f);
        var scenery = _yard.Wall(0f, 50f, 1f, 1f);
        _yard.Wait(2f);
        _yard.Walk(walker, new Vector3(1f, 0f, -0.3f));
        var resting = walker.Position;

        // Removing a distant collider must not disturb the resting walker either.
        scenery.Destroy();
        _yard.Walk(walker, Vector3.Zero, ticks: 300);

        // Compared without tolerance, so even the slightest creep down the slope fails the test.
        Assert.Equal(resting, walker.Position);
    }

    [Fact]
    public void A_walker_slides_along_a_wall_of_many_pieces_without_catching_on_the_seams()
    {
        // The pieces are one unit wide and meet edge to edge, so their front forms one plane at z
        // = 0.5 with a seam at every unit.
        for (var x = -2; x < 20; x++)
            _yard.Wall(x, 1f, 1f, 1f);

        var walker = _yard.Walker();
        _yard.Walk(walker, new Vector3(1f, 0f, 1f), ticks: 180);

        // Of a diagonal walk only the part along the wall is left, the speed divided by the root
        // of 2, for 180 ticks or three seconds.
        Assert.Equal(3f * Yard.WalkSpeed / MathF.Sqrt(2f), walker.Position.X, 0.3f);
        Assert.Equal(0.5f - Yard.WalkerRadius, walker.Position.Z, 0.01f);
        Assert.Equal(0f, walker.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, false)]
    public void A_kerb_is_climbed_and_a_ledge_is_not(float height, bool climbs)
    {
        // The front of the step is at z = 1, so a walker beyond that has climbed it.
        _yard.Box("Step", new Vector3(0f, height / 2f, 6f), new Vector3(10f, height, 10f));
        var walker = _yard.Walker();

        _yard.Walk(walker, Vector3.UnitZ, ticks: 120);

        Assert.Equal(climbs, walker.Position.Z > 1f);
    }

    [Fact]
    public void Nothing_tunnels_through_a_thin_wall_or_the_ground()
    {
        _yard.Wall(0f, 3f, 20f, 0.05f);
        var runner = _yard.Walker();
        var ball = _yard.Ball(new Vector3(3f, 1f, 0f), Vector3.UnitZ * 80f);
        var diver = _yard.Walker(x: -5f, y: 120f);

        // At 60 ticks a second, a speed of 90 covers 1.5 units a tick, thirty times the wall's
        // thickness. Checking just the end of each move would miss the wall.
        _yard.Walk(runner, Vector3.UnitZ, ticks: 420, speed: 90f);

        Assert.True(runner.Position.Z < 3f && ball.Position.Z < 3f);
        Assert.Equal(0f, diver.Position.Y, 0.01f);
    }

    [Fact]
    public void A_walker_shoves_another_but_not_into_a_wall_or_through_itself()
    {
        _yard.Wall(0f, 3.5f, 1.4f, 1f);
        var (pusher, pushed) = (_yard.Walker(), _yard.Walker(z: 1f));

        _yard.Walk(pusher, Vector3.UnitZ, ticks: 180);

        // The wall's face is at z = 3, and the pushed walker must stop one radius before it,
        // however long the other pushes.
        Assert.Equal(3f - Yard.WalkerRadius, pushed.Position.Z, 0.02f);
        Assert.True(Vector3.Distance(pusher.Position, pushed.Position) > 2f * Yard.WalkerRadius - 0.02f);
    }

    [Fact]
    public void Walkers_placed_in_a_block_on_one_spot_or_on_a_head_end_up_apart_on_the_ground()
    {
        _yard.Box("Block", new Vector3(10f, 4f, 0f), new Vector3(6f, 8f, 6f));
        // The first walker starts inside the block, which covers x from 7 to 13, and must leave by
        // the nearest side. The next two share one spot, and the last starts above them.
        Body[] walkers = [_yard.Walker(x: 9f), _yard.Walker(), _yard.Walker(), _yard.Walker(y: 5f)];

        _yard.Wait(3f);

        Assert.InRange(walkers[0].Position.X, 6f, 6.61f);
        Assert.All(walkers, walker =>
        {
            Assert.Equal(0f, walker.Position.Y, 0.01f);
            // Each walker is at distance 0 from itself, so the single match is itself and any
            // other within 0.78 fails the test.
            Assert.Single(walkers, other => Vector3.Distance(walker.Position, other.Position) < 0.78f);
        });
    }

    [Fact]
    public void A_touch_is_reported_once_and_afresh_after_a_teleport()
    {
        var walker = _yard.Walker();
        var witness = walker.Owner.Add(new Witness());
        _yard.Walk(walker, Vector3.UnitX);
        // The walker has been on the ground for many ticks, yet the contact is noted just once.
        Assert.Equal(["Ground"], witness.Contacts);

        walker.Owner.Position = new Vector3(20f, 0f, 0f);
        _yard.Step(10);

        Assert.Equal(["Ground", "Ground"], witness.Contacts);
    }

    [Fact]
    public void A_walker_falls_when_its_support_goes()
    {
        var support = _yard.Wall(0f, 0f, 2f, 2f);
        var walker = _yard.Walker(y: 3f);
        _yard.Wait(1f);

        // A resting walker stays exactly where it is, so losing its support has to set it moving
        // again.
        support.Get<Collider>().Enabled = false;
        _yard.Wait(1f);

        Assert.Equal(0f, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void A_ball_leaves_its_thrower_and_bounces_off_another_without_moving_either()
    {
        var (thrower, target) = (_yard.Walker(), _yard.Walker(z: 3f));
        _yard.Step(5);
        var before = (thrower.Position, target.Position);
        // Starts almost at the thrower's centre, so the two overlap at first and the ball must get
        // out without a bounce.
        var ball = _yard.Ball(new Vector3(0f, 1.2f, 0.1f), new Vector3(0f, 1f, 10f));
        var witness = ball.Owner.Add(new Witness());

        _yard.Wait(1f);

        // The one "Walker" before the ground is the target. A contact with the thrower would add a
        // second.
        Assert.Equal(["Walker", "Ground"], witness.Contacts.Take(2));
        Assert.InRange(ball.Position.Z, 0f, 2.5f);
        Assert.Equal(before, (thrower.Position, target.Position));
    }

    [Fact]
    public void A_collider_passes_through_layers_that_it_does_not_meet()
    {
        _yard.Wall(0f, 2f, 10f, 1f).Layer = 2;
        var walker = _yard.Walker();
        // Clears layer 2 from the mask, so this walker meets everything except the wall's layer.
        walker.Collider.Meets = ~LayerMask.Of(2);

        _yard.Walk(walker, Vector3.UnitZ);

        // The full distance of one second's walk shows that the wall did not slow it.
        Assert.Equal(Yard.WalkSpeed, walker.Position.Z, 0.01f);
    }
}
