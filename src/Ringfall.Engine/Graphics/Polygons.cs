using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics;

/// <summary>Arithmetic on flat outlines that do not cross themselves.</summary>
internal static class Polygons
{
    // Keeps the corner of a sharp spike from shooting far into the shape.
    private const float SharpestMitre = 0.4f;

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return [.. area < 0f ? outline.Reverse() : outline];
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Inward(outline[(i + 1) % outline.Length] - point);
            return point + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), SharpestMitre);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(left, i), left));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized();

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    private static bool IsEar((Vector2, Vector2, Vector2) corner, List<Vector2> outline)
    {
        var (a, b, c) = corner;
        return Vector2.Cross(b - a, c - b) > 0f
            && !outline.Any(p => p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
    }

    private static bool IsLeft(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0f;
}
