namespace Ringfall.Engine.Graphics;

/// <summary>The solids that models are composed of. Each is centred on the builder's transform.</summary>
public static class Shapes
{
    /// <param name="bevel">How far every edge is cut back.</param>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 size, float bevel = 0f, Vector2? taper = null)
    {
        var half = size / 2f;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var shoulder = half.Y - bevel;
        return mesh.Loft([Ring(-half.Y, 0f), Ring(-shoulder, bevel), Ring(shoulder, bevel), Ring(half.Y, 0f)]);

        Vector3[] Ring(float y, float swell)
        {
            var narrowing = Vector2.Lerp(Vector2.One, taper ?? Vector2.One, size.Y == 0f ? 0f : y / size.Y + 0.5f);
            var (x, z) = (MathF.Max(half.X * narrowing.X - bevel, 0f), MathF.Max(half.Z * narrowing.Y - bevel, 0f));
            return
            [
                new(x, y, z + swell), new(x + swell, y, z), new(x + swell, y, -z), new(x, y, -z - swell),
                new(-x, y, -z - swell), new(-x - swell, y, -z), new(-x - swell, y, z), new(-x, y, z + swell),
            ];
        }
    }

    /// <summary>A ramp that rises toward +z.</summary>
    public static MeshBuilder Wedge(this MeshBuilder mesh, Vector3 size)
    {
        var (x, y, z) = (size.X / 2f, size.Y / 2f, size.Z / 2f);
        return mesh.Loft(
        [
            [new(x, -y, z), new(x, -y, -z), new(-x, -y, -z), new(-x, -y, z)],
            [new(x, y, z), new(x, y, z), new(-x, y, z), new(-x, y, z)],
        ]);
    }

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, Vector3 size) => mesh.Box(size, taper: Vector2.UnitY);

    /// <summary>An upright cylinder; a smaller top radius makes it a cone.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, float radius, float height, int sides = 10, float? topRadius = null, float bevel = 0f)
    {
        var (top, y) = (topRadius ?? radius, height / 2f);
        bevel = MathF.Min(bevel, MathF.Min(y, MathF.Min(radius, top)));
        return mesh.Lathe(
            [new(radius - bevel, -y), new(radius, bevel - y), new(top, y - bevel), new(top - bevel, y)], sides);
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, float radius, int sides = 8) =>
        mesh.Lathe(Arc(radius, -90f, Math.Max(2, (sides + 3) / 2)), sides);

    /// <summary>The upper half of a sphere, with its flat side on the transform.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, float radius, int sides = 8) =>
        mesh.Lathe(Arc(radius, 0f, Math.Max(2, (sides + 3) / 4)), sides);

    /// <summary>A ring that lies flat.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, float radius, float thickness, int sides = 12, int tubeSides = 6)
    {
        var tube = Enumerable.Range(0, tubeSides + 1)
            .Select(i => MathF.SinCos(MathF.Tau * i / tubeSides))
            .Select(turn => new Vector2(radius + turn.Cos * thickness / 2f, turn.Sin * thickness / 2f));
        return mesh.Lathe([.. tube], sides, capped: false);
    }

    /// <summary>Turns a profile of (radius, height) points, from the bottom up, about the y axis.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides = 10, bool capped = true) =>
        mesh.Loft([.. profile.Select(point => Circle(point.X, point.Y, sides))], capped);

    /// <summary>Gives an outline in x and y, which need not be convex, a thickness along z.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float thickness, float bevel = 0f)
    {
        var z = thickness / 2f;
        bevel = MathF.Min(bevel, z);
        var rim = Polygons.Anticlockwise(outline);
        var side = Polygons.Inset(rim, bevel);
        foreach (var (a, b, c) in Polygons.Triangulate(side))
        {
            mesh.Face(new Vector3(a, z), new Vector3(b, z), new Vector3(c, z));
            mesh.Face(new Vector3(c, -z), new Vector3(b, -z), new Vector3(a, -z));
        }

        return mesh.Loft([At(side, -z), At(rim, bevel - z), At(rim, z - bevel), At(side, z)], capped: false);

        static Vector3[] At(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>An outline in x and z, which need not be convex, that is seen from above only.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, IReadOnlyList<Vector2> outline)
    {
        foreach (var (a, b, c) in Polygons.Triangulate(Polygons.Anticlockwise(outline)))
            mesh.Face(new Vector3(c.X, 0f, c.Y), new Vector3(b.X, 0f, b.Y), new Vector3(a.X, 0f, a.Y));

        return mesh;
    }

    /// <summary>A round patch.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, float radius, int sides = 12) =>
        mesh.Face(Circle(radius, 0f, sides));

    /// <summary>Skins rings of equal length, each running clockwise as seen from beyond the last.</summary>
    private static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = lower.Length - 1, next = 0; next < lower.Length; i = next++)
                mesh.Face(lower[i], lower[next], upper[next], upper[i]);
        }

        return capped ? mesh.Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]) : mesh;
    }

    // Starting half a side in leaves a flat face toward +z.
    private static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(turn => new Vector3(turn.Sin * radius, y, turn.Cos * radius)),
    ];

    private static Vector2[] Arc(float radius, float fromLatitude, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromLatitude, 90f, (float)i / steps) / 180f))
            .Select(turn => new Vector2(turn.CosPi, turn.SinPi) * radius),
    ];
}
