using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>The boxes of the things that stand in the picture, which cast blob shadows and hide figures.</summary>
internal sealed class PropsInView
{
    private const float LowestProp = 0.35f;
    private const float LowestCover = 0.6f;

    private const float BlobHeight = 0.05f;
    private const float BlobDarkness = 0.4f;
    private const float HighestFoot = 0.4f;
    private const float WidestBlob = 8f;
    private const float LongestLean = 2.5f;

    private static readonly Vector3 FigureGirth = new(0.35f, 0f, 0.35f);

    private readonly List<(Bounds Box, bool IsScenery)> _props = [];

    public void Gather(DrawList list, in Lens lens)
    {
        _props.Clear();
        foreach (var item in list.Items)
        {
            if (!item.CastsShadow || !lens.MaySee(item.Bounds.Grown(WidestBlob)))
                continue;

            for (var i = 0; i < item.Mesh.Props.Count; i++)
            {
                var box = item.Mesh.Props[i].Transformed(item.Pose.Span[0]);
                if (MathF.Min(box.Size.Y, box.Max.Y) >= LowestProp && lens.MaySee(box.Grown(1f)))
                    _props.Add((box, !item.IsFigure));
            }
        }
    }

    /// <summary>Whether any scenery comes between the eye and something that stands at a point.</summary>
    public bool MayHide(Vector3 feet, Vector3 eye)
    {
        var start = feet + Vector3.UnitY * LowestCover;
        foreach (var (box, isScenery) in _props)
        {
            if (isScenery && new Bounds(box.Min - FigureGirth, box.Max + FigureGirth).IsCrossedBy(start, eye))
                return true;
        }

        return false;
    }

    /// <summary>The cheap shadows of the lowest quality: a dark spot beside whatever stands on the ground.</summary>
    public void AddBlobShadows(DrawList list, Lighting lighting)
    {
        var color = lighting.Sky.Darker(0.8f).WithAlpha(BlobDarkness);
        foreach (var (box, _) in _props)
        {
            var footprint = box.Size.FromAbove();
            if (box.Min.Y > HighestFoot || footprint.Length() > WidestBlob)
                continue;

            var center = box.Center + lighting.SunDirection * MathF.Min(box.Size.Y, LongestLean) / 4f;
            var radii = footprint * 0.65f + new Vector2(0.2f);
            list.GroundQuads.Add(Quad.Flat(center.WithY(BlobHeight), radii, color) with { Hardness = 2.4f });
        }
    }
}
