namespace Ringfall.Engine.Graphics;

/// <summary>Merges things that never move into square chunks, each drawn in one call and only when in view.</summary>
public sealed class StaticScenery(float chunkSize = 8f)
{
    private const float GroundLevel = 0.05f;

    private readonly MeshBuilder _all = new();

    public void Add(Mesh mesh, Matrix4x4 placement, Rgba? tint = null)
    {
        (_all.Transform, _all.Color) = (placement, tint ?? Rgba.White);
        _all.Add(mesh);
    }

    public IReadOnlyList<Mesh> Build()
    {
        var all = _all.Build();
        var vertices = all.Vertices.ToArray();
        var chunks = (
            from corners in all.Indices.ToArray().Chunk(3)
            let box = corners.Aggregate(Bounds.Empty, (bounds, index) => bounds.Including(vertices[index].Position))
            where box.Max.Y > GroundLevel || vertices[corners[0]].Normal.Y >= 0f
            // With the ground's upper layers first, nothing is painted only to be covered.
            orderby MathF.Min(box.Max.Y, GroundLevel) descending
            group corners by (Cell: Cell(box.Center), Kind: KindOf(box))).ToList();

        var standing = chunks.Where(chunk => chunk.Key.Kind == Kind.Standing).ToList();
        var props = all.Props.ToLookup(
            prop => standing.MinBy(chunk => Vector2.DistanceSquared(chunk.Key.Cell, Cell(prop.Center))));
        return [.. chunks.Select(chunk => Extract(vertices, chunk, [.. props[chunk]]))];
    }

    private static Mesh Extract(Vertex[] vertices, IEnumerable<int[]> triangles, Bounds[] props)
    {
        int[] corners = [.. triangles.SelectMany(triangle => triangle)];
        int[] used = [.. corners.Distinct()];
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh(
            "Chunk",
            [.. used.Select(index => vertices[index])],
            [.. corners.Select(index => renumbered[index])],
            [MeshPart.Root],
            props);
    }

    private Vector2 Cell(Vector3 point) => new(MathF.Floor(point.X / chunkSize), MathF.Floor(point.Z / chunkSize));

    private Kind KindOf(Bounds face) =>
        face.Size.Length() > chunkSize * 2f ? Kind.Vast
        : face.Max.Y <= GroundLevel ? Kind.Ground
        : Kind.Standing;

    /// <summary>Ground casts no shadow, and a vast face would keep its whole chunk in view: both lie apart.</summary>
    private enum Kind
    {
        Standing,
        Ground,
        Vast,
    }
}
