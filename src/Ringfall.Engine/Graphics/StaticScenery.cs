namespace Ringfall.Engine.Graphics;

/// <summary>Merges things that never move into square chunks, each drawn in one call and only when in view.</summary>
public sealed class StaticScenery(float chunkSize = 8f)
{
    private const float GroundLevel = 0.05f;

    private readonly List<(Mesh Mesh, Matrix4x4 Placement, Rgba Tint)> _added = [];
    private readonly Dictionary<(int X, int Z, Kind Kind), Chunk> _chunks = [];
    private readonly List<Vertex> _placed = [];

    /// <summary>For each vertex of the mesh in hand, the chunk that took it last and its number there.</summary>
    private (Chunk? Chunk, int Index)[] _taken = [];

    public void Add(Mesh mesh, Matrix4x4 placement, Rgba? tint = null) =>
        _added.Add((mesh, placement, tint ?? Rgba.White));

    /// <summary>
    /// Goes through what was added twice: once to count what each chunk gets, and once to fill arrays of just that
    /// size. A whole map's scenery is never held a second time in lists that grow and are copied.
    /// </summary>
    public IReadOnlyList<Mesh> Build()
    {
        _chunks.Clear();
        foreach (var (mesh, placement, tint) in _added)
            Place(mesh, placement, tint, isCounting: true);

        foreach (var chunk in _chunks.Values)
            chunk.MakeRoom();

        foreach (var (mesh, placement, tint) in _added)
            Place(mesh, placement, tint, isCounting: false);

        return [.. _chunks.Values.Select(chunk => chunk.Build())];
    }

    private void Place(Mesh mesh, Matrix4x4 placement, Rgba tint, bool isCounting)
    {
        _placed.Clear();
        _placed.EnsureCapacity(mesh.Vertices.Length);
        mesh.PlaceVertices(placement, tint, part: 0, _placed);
        if (_taken.Length < _placed.Count)
            _taken = new (Chunk?, int)[_placed.Count];

        Array.Clear(_taken, 0, _placed.Count);
        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var indices = mesh.Indices;
        Chunk? standing = null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (AddTriangle(indices[i], indices[i + second], indices[i + third]) is { } chunk)
                standing = chunk.Kind == Kind.Standing ? chunk : standing;
        }

        // The chunks are all there after counting, so the props are shared out then, and only then.
        if (!isCounting)
            return;

        for (var i = 0; i < mesh.Props.Count; i++)
        {
            var box = mesh.Props[i].Transformed(placement);
            (_chunks.GetValueOrDefault(KeyOf(box, Kind.Standing)) ?? standing)?.Props.Add(box);
        }
    }

    private Chunk? AddTriangle(int a, int b, int c)
    {
        var box = Bounds.Empty.Including(_placed[a].Position).Including(_placed[b].Position);
        box = box.Including(_placed[c].Position);
        if (box.Max.Y <= GroundLevel && _placed[a].Normal.Y < 0f)
            return null;

        var key = KeyOf(box, KindOf(box));
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Chunk(key.Kind);

        chunk.AddTriangle(Take(a), Take(b), Take(c), MathF.Min(box.Max.Y, GroundLevel));
        return chunk;

        int Take(int index)
        {
            if (_taken[index].Chunk != chunk)
                _taken[index] = (chunk, chunk.AddVertex(_placed[index]));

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

    /// <summary>Only counts what it is given until <see cref="MakeRoom"/>, and stores it from then on.</summary>
    private sealed class Chunk(Kind kind)
    {
        private Vertex[]? _vertices;
        private int[]? _indices;
        private float[]? _layers;
        private int _vertexCount;
        private int _triangleCount;

        public Kind Kind => kind;

        public List<Bounds> Props { get; } = [];

        /// <summary>Returns the vertex's number in the chunk.</summary>
        public int AddVertex(in Vertex vertex)
        {
            _vertices?[_vertexCount] = vertex;
            return _vertexCount++;
        }

        public void AddTriangle(int a, int b, int c, float layer)
        {
            if (_indices is not null)
                (_indices[3 * _triangleCount], _indices[3 * _triangleCount + 1], _indices[3 * _triangleCount + 2]) =
                    (a, b, c);

            _layers?[_triangleCount] = layer;
            _triangleCount++;
        }

        public void MakeRoom()
        {
            _vertices = new Vertex[_vertexCount];
            _indices = new int[3 * _triangleCount];
            _layers = kind == Kind.Standing ? null : new float[_triangleCount];
            (_vertexCount, _triangleCount) = (0, 0);
        }

        public Mesh Build() => new("Chunk", _vertices!, Ordered(), [MeshPart.Root], [.. Props]);

        /// <summary>With the ground's upper layers first, nothing is painted only to be covered.</summary>
        private int[] Ordered()
        {
            if (_layers is not { } layers)
                return _indices!;

            // Faces of one layer keep the order in which they came.
            var order = new int[_triangleCount];
            for (var i = 0; i < order.Length; i++)
                order[i] = i;

            Array.Sort(order, (x, y) => layers[y].CompareTo(layers[x]) is var higher and not 0 ? higher : x - y);
            var indices = new int[_indices!.Length];
            for (var i = 0; i < order.Length; i++)
                _indices.AsSpan(3 * order[i], 3).CopyTo(indices.AsSpan(3 * i));

            return indices;
        }
    }
}
