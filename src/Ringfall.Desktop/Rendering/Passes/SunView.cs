using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Where the sun looks from for a shadow map, and the world size of the map's texels.</summary>
/// <param name="Box">What the map covers, in the sun's own axes.</param>
internal readonly record struct SunView(Lens Sun, float TexelSize, Quaternion Rotation, Bounds Box)
{
    private const float TallestReceiver = 5f;
    private const float ShortestReach = 14f;
    private const float ReachPerHeight = 3f;
    private const float DepthMargin = 60f;
    private const float SizeStep = 4f;

    /// <summary>
    /// Half of the least margin that aiming leaves round what a lens sees: the size rounds up to a step by at least
    /// half a step, a quarter to each side.
    /// </summary>
    private const float LargestShift = SizeStep / 8f;

    /// <summary>The sun's view of all that a lens can see near the ground, for a map of so many texels a side.</summary>
    public static SunView Of(in Lens lens, Vector3 sunDirection, int texels)
    {
        var rotation = Rotations.Look(sunDirection);
        var seen = SeenBy(lens, Quaternion.Conjugate(rotation));

        // With a steady size and whole texels, the edges of shadows do not crawl as the camera moves.
        var size = Vector2.Round(seen.Size.AsVector2() / SizeStep + Vector2.One) * SizeStep;
        var texel = size / texels;
        var corner = Vector2.Round(seen.Center.AsVector2() / texel) * texel - size / 2f;
        var box = new Bounds(
            new Vector3(corner, seen.Min.Z - DepthMargin), new Vector3(corner + size, seen.Max.Z + DepthMargin));
        return new SunView(Lens.Parallel(rotation, box), MathF.Max(texel.X, texel.Y), rotation, box);
    }

    /// <summary>
    /// Whether a map drawn from this view still covers all that the other view was aimed for: the same sun and
    /// texels, shifted by much less than the margin round what the lens sees.
    /// </summary>
    public bool Covers(in SunView other) =>
        Rotation == other.Rotation && Box.Size.AsVector2() == other.Box.Size.AsVector2()
        && Vector2.Distance(Box.Min.AsVector2(), other.Box.Min.AsVector2()) <= LargestShift;

    private static Bounds SeenBy(in Lens lens, Quaternion toSun)
    {
        var seen = Bounds.Empty;
        var reach = MathF.Max(ShortestReach, lens.Eye.Y * ReachPerHeight);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            var start = lens.Unproject(new Vector3(corner, -1f));
            var way = (lens.Unproject(new Vector3(corner, 1f)) - start).Normalized();
            var toGround = way.Y < 0f ? start.Y / -way.Y : reach;
            var toRoofs = way.Y < 0f ? (start.Y - TallestReceiver) / -way.Y : 0f;
            seen = seen
                .Including(toSun.Rotate(start + way * Math.Clamp(toGround, 0f, reach)))
                .Including(toSun.Rotate(start + way * Math.Clamp(toRoofs, 0f, reach)));
        }

        return seen;
    }
}
