using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>The look of a map's floor: earth, the paints on it in order, pavings and markings.</summary>
public sealed class Ground
{
    public Surface Earth { get; set; } = new("earth", Rgba.White, Rgba.White);

    /// <summary>The height of the earth, below 0 where it is a sea round quays.</summary>
    public float EarthHeight { get; set; }

    public List<Paint> Paints { get; } = [];

    public List<Paving> Pavings { get; } = [];

    public List<Marking> Markings { get; } = [];

    /// <summary>The surface that shows at a point.</summary>
    public Surface SurfaceAt(Vector2 point) =>
        Pavings.FindLast(paving => paving.Area.DistanceTo(point) < 0f)?.Surface
        ?? Paints.FindLast(paint => paint.MayBeWithin(point, 0f) && paint.DistanceTo(point) < 0f)?.Surface
        ?? Earth;

    /// <summary>The corners of a box round all the ground on which some surfaces can show.</summary>
    public (Vector2 Min, Vector2 Max) ExtentOf(IReadOnlyList<Surface> surfaces)
    {
        if (surfaces.Contains(Earth))
            return (new Vector2(float.MinValue), new Vector2(float.MaxValue));

        var corners = Paints.Where(paint => surfaces.Contains(paint.Surface)).SelectMany(paint => paint.Extent)
            .Concat(Pavings.Where(paving => surfaces.Contains(paving.Surface)).SelectMany(it => it.Area.Corners()))
            .DefaultIfEmpty()
            .ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Whether one paving of at least a level hides a whole convex face.</summary>
    public bool Hides(ReadOnlySpan<Vector2> corners, int level)
    {
        foreach (var paving in Pavings)
        {
            if (paving.Level >= level && Covers(paving.Area, corners))
                return true;
        }

        return false;
    }

    private static bool Covers(Footprint area, ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners)
        {
            if (area.DistanceTo(corner) >= 0.001f)
                return false;
        }

        return true;
    }
}
