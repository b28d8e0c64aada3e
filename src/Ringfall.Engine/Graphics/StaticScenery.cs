namespace Ringfall.Engine.Graphics;

/// <summary>Merges things that never move into square chunks, each drawn in one call and only when in view.</summary>
public sealed class StaticScenery(float chunkSize = 8f)
{
    private const float GroundLevel = 0.05f;

    private readonly Dictionary<(int X, int Z, Kind Kind), Chunk> _chunks = [];
    private readonly List<Vertex> _placed = [];

    /// <summary>For each vertex of the mesh in hand, the chunk that took it last and its number there.</summary>
    private readonly List<(Chunk? Chunk, int Index)> _taken = [];

    public void Add(Mesh mesh, Matrix4x4 placement, Rgba? tint = null)
    {
        _placed.Clear();
        mesh.PlaceVertices(placement, tint ?? Rgba.White, part: 0, _placed);
        _taken.Clear();
        _taken.AddRange(Enumerable.Repeat<(Chunk?, int)>(default, _placed.Count));

        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        Chunk? standing = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            if (AddTriangle(mesh.Indices[i], mesh.Indices[i + second], mesh.Indices[i + third]) is { } chunk)
                standing = chunk.Kind == Kind.Standing ? chunk : standing;
        }

        foreach (var prop in mesh.Props)
        {
            var box = prop.Transformed(placement);
            (_chunks.GetValueOrDefault(KeyOf(box, Kind.Standing)) ?? standing)?.Props.Add(box);
        }
    }

    public IReadOnlyList<Mesh> Build() => [.. _chunks.Values.Select(chunk => chunk.Build())];

    private Chunk? AddTriangle(int a, int b, int c)
    {
        var box = Bounds.Empty.Including(_placed[a].Position).Including(_placed[b].Position);
        box = box.Including(_placed[c].Position);
        if (box.Max.Y <= GroundLevel && _placed[a].Normal.Y < 0f)
            return null;

        var key = KeyOf(box, KindOf(box));
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Chunk(key.Kind);

        chunk.Triangles.Add(new Triangle(Take(a), Take(b), Take(c), MathF.Min(box.Max.Y, GroundLevel)));
        return chunk;

        int Take(int index)
        {
            if (_taken[index].Chunk != chunk)
            {
                _taken[index] = (chunk, chunk.Vertices.Count);
                chunk.Vertices.Add(_placed[index]);
            }

            return _taken[index].Index;
        }
    }

    private (int X, int Z, Kind Kind) KeyOf(Bounds box, Kind kind) =>
        ((int)MathF.Floor(box.Center.X / chunkSize), (int)MathF.Floor(box.Center.Z / chunkSize), kind);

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

    private readonly record struct Triangle(int A, int B, int C, float Layer);

    private sealed class Chunk(Kind kind)
    {
        public Kind Kind => kind;

        public List<Vertex> Vertices { get; } = [];

        public List<Triangle> Triangles { get; } = [];

        public List<Bounds> Props { get; } = [];

        public Mesh Build()
        {
            // With the ground's upper layers first, nothing is painted only to be covered.
            var ordered = kind == Kind.Standing ? Triangles : [.. Triangles.OrderByDescending(it => it.Layer)];
            var indices = new int[ordered.Count * 3];
            for (var i = 0; i < ordered.Count; i++)
                (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2], _) = ordered[i];

            return new Mesh("Chunk", [.. Vertices], indices, [MeshPart.Root], [.. Props]);
        }
    }
}
