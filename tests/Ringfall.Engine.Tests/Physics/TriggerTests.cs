/*
 * Tests which enter and exit reports a trigger sends as it is scaled, carried or switched. A
 * Witness on one of the two objects keeps the reports in order, and the tests compare that whole
 * list, so a missing, doubled or unexpected report fails them.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;

namespace Ringfall.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_huge_zone_reports_who_is_inside_when_it_appears_and_who_is_left_out_as_it_shrinks()
    {
        var witness = _yard.Walker(x: 30f, z: 40f).Owner.Add(new Witness());
        _yard.Step(10);
        var zone = _yard.Place("Zone", Vector3.Zero);
        zone.Add(new Trigger(ColliderShape.Cylinder(310f, 200f)));

        // The walker stands 50 from the centre (30, 40), so the shrinking edge should lose it near
        // 50 - 0.4 = 49.6. The bound on the radius ends the loop if no exit is ever reported.
        var radius = 90f;
        for (; witness.Crossings.Count < 2 && radius > 0f; radius -= 0.02f)
        {
            zone.LocalScale = new Vector3(radius / 310f, 1f, radius / 310f);
            _yard.Step();
        }

        Assert.Equal(["+Zone", "-Zone"], witness.Crossings);
        Assert.Equal(50f - Yard.WalkerRadius, radius, 0.1f);
    }

    [Fact]
    public void A_carried_trigger_follows_the_hand_feels_walls_and_ignores_its_holder()
    {
        _yard.Wall(0f, 3f, 10f, 1f);
        var holder = _yard.Walker();
        var gun = holder.Owner.CreateChild("Gun", new Vector3(0f, 1f, 0.5f));
        // The box reaches from 0 to 1 ahead of the holder's axis and so overlaps its capsule; a
        // report about the holder would appear as +Walker.
        gun.Add(new Trigger(ColliderShape.Box(new Vector3(0.1f, 0.1f, 1f))));
        var witness = gun.Add(new Witness());

        _yard.Walk(holder, Vector3.UnitZ);
        // Half a turn swings the box to the side away from the wall, which has to produce the
        // exit.
        holder.Rotation = Rotations.Yaw(180f);
        _yard.Step();

        Assert.Equal(["+Wall", "-Wall"], witness.Crossings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_either_side_off_and_on_within_a_tick_is_a_new_visit(bool switchesTrigger)
    {
        var walker = _yard.Walker();
        var trigger = _yard.Place("Crate", Vector3.Zero).Add(new Trigger(ColliderShape.Sphere(1f)));
        var witness = trigger.Owner.Add(new Witness());
        Volume switched = switchesTrigger ? trigger : walker.Collider;
        _yard.Step(3);

        // No step runs between off and on, so comparing overlaps tick by tick would miss the
        // change; the exit and second entry must still arrive.
        switched.Enabled = false;
        switched.Enabled = true;
        _yard.Step(3);

        Assert.Equal(["+Walker", "-Walker", "+Walker"], witness.Crossings);
    }
}
