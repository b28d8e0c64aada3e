/*
 * Solves a two-bone limb for a target, then rebuilds its joints from the returned rotations to see
 * where it really ends.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Tests.Animation;

public sealed class LimbTests
{
    [Theory]
    [InlineData(0.2f, -0.3f, 0.1f, true)]
    [InlineData(-0.3f, 0.2f, 0.2f, false)]
    [InlineData(0f, 0f, 0.4f, false)]
    [InlineData(3f, 1f, 0f, true)]
    public void Limb_ends_on_its_target_or_points_at_it(float x, float y, float z, bool knee)
    {
        var limb = new Limb(0.3f, 0.25f, knee);
        var target = new Vector3(x, y, z);

        var (upper, lower) = limb.Reach(target, hingeToward: Vector3.UnitZ);

        // Both bones point down at rest, and the lower rotation is relative to the upper one,
        // hence the product for the end.
        var hinge = upper.Rotate(-Vector3.UnitY * limb.UpperLength);
        var end = hinge + (upper * lower).Rotate(-Vector3.UnitY * limb.LowerLength);
        // The limb is 0.55 long. A target at (3, 1, 0) is out of reach, so the end must lie 0.55
        // along the way to it.
        Assert.True(Vector3.Distance(end, Vectors.MoveTowards(Vector3.Zero, target, limb.Length)) < 0.002f);
        // The hinge must lie ahead of the midpoint even when the limb is stretched out.
        Assert.True(hinge.Z > end.Z / 2f);
    }
}
