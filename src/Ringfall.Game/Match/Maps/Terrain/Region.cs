using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A point, a line or a filled outline on the ground, from which distances are measured.</summary>
public sealed class Region(IReadOnlyList<Vector2> points, bool isFilled)
{
    private const float CornerCut = 0.25f;

    private readonly Vector2[] _points = [.. points];

    public IReadOnlyList<Vector2> Points => _points;

    public Vector2 Min { get; } = points.Aggregate(Vector2.Min);

    public Vector2 Max { get; } = points.Aggregate(Vector2.Max);

    /// <summary>The straight pieces from point to point; a filled outline closes on itself.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Sides =>
        _points.Zip(isFilled ? _points.Skip(1).Append(_points[0]) : _points.Skip(1));

    /// <summary>The same region with every corner cut off.</summary>
    public Region Rounded()
    {
        var cut = Sides.SelectMany(side => (Vector2[])
            [Vector2.Lerp(side.From, side.To, CornerCut), Vector2.Lerp(side.To, side.From, CornerCut)]);
        return new Region(isFilled ? [.. cut] : [_points[0], .. cut, _points[^1]], isFilled);
    }

    /// <summary>A quick test: when it fails, the point is surely farther off than the distance.</summary>
    public bool MayBeWithin(Vector2 point, float distance) =>
        Vector2.Distance(point, Vector2.Clamp(point, Min, Max)) <= MathF.Max(distance, 0f);

    /// <summary>The distance to the nearest side, which is negative within a filled outline.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var isInside = false;
        var from = isFilled ? _points[^1] : _points[0];
        foreach (var to in _points)
        {
            var (side, offset) = (to - from, point - from);
            var share = side == Vector2.Zero ? 0f : Scalars.Clamp01(Vector2.Dot(offset, side) / side.LengthSquared());
            nearest = MathF.Min(nearest, (offset - side * share).LengthSquared());
            isInside ^= from.Y > point.Y != to.Y > point.Y && offset.X < side.X * offset.Y / side.Y;
            from = to;
        }

        return isFilled && isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
