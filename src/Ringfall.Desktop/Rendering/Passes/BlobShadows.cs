/*
 * Adds a soft, flat quad to the draw list for each fitting prop of the items that cast shadows. It
 * reads the list's items and appends to its ground quads, so it must run after the items are in
 * and before those quads are drawn.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>The cheap shadows of the lowest quality: a dark spot beside whatever stands on the ground.</summary>
internal static class BlobShadows
{
    private const float Height = 0.05f;
    private const float LowestProp = 0.35f;
    private const float HighestFoot = 0.4f;
    private const float WidestProp = 7f;
    private const float Darkness = 0.34f;
    private const float LongestLean = 2.5f;

    public static void Add(DrawList list, in Lens lens, Lighting lighting)
    {
        var color = lighting.Sky.Darker(0.8f).WithAlpha(Darkness);
        foreach (var item in list.Items)
        {
            // The margin keeps a spot that reaches beyond its item from vanishing at the picture's
            // edge.
            if (!item.CastsShadow || !lens.MaySee(item.Bounds.Grown(1f)))
                continue;

            for (var i = 0; i < item.Mesh.Props.Count; i++)
            {
                // Only the item's first pose places its props.
                var prop = item.Mesh.Props[i].Transformed(item.Pose.Span[0]);
                var footprint = prop.Size.FromAbove();
                if (prop.Size.Y < LowestProp || prop.Min.Y > HighestFoot || footprint.Length() > WidestProp)
                    continue;

                // The spot moves by a quarter of the height, capped at 2.5: a factor of 0.5 for a
                // height of 2, and 0.625 for 10.
                var center = prop.Center + lighting.SunDirection * MathF.Min(prop.Size.Y, LongestLean) / 4f;
                // A footprint of 2 by 1 gives radii of 1.5 and 0.85.
                var radii = footprint * 0.65f + new Vector2(0.2f);
                list.GroundQuads.Add(Quad.Flat(center.WithY(Height), radii, color) with { Hardness = 2.4f });
            }
        }
    }
}
