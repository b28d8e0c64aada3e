namespace Ringfall.Engine.Graphics;

/// <summary>Collects faces into a mesh. Its properties apply to whatever is added after they are set.</summary>
public sealed class MeshBuilder
{
    private const float SamePointSquared = 1e-10f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshPart> _parts = [MeshPart.Root];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public Rgba Color { get; set; } = Rgba.White;

    public Finish Finish { get; set; }

    /// <summary>The part that carries new faces, from <see cref="AddPart"/>.</summary>
    public int Part { get; set; }

    /// <summary>How far corners are pushed out of place, for rocks and foliage.</summary>
    public float Roughness { get; set; }

    /// <summary>The share by which each face is lighter or darker than its colour.</summary>
    public float Mottle { get; set; }

    public IReadOnlyList<MeshPart> Parts => _parts;

    /// <summary>Adds a part that hangs on the current one, and returns its index.</summary>
    public int AddPart(string name, Matrix4x4 rest)
    {
        if (_parts.Count == Mesh.MaxParts)
            throw new InvalidOperationException($"A mesh has at most {Mesh.MaxParts - 1} parts.");

        _parts.Add(new MeshPart(name, Part, rest));
        return _parts.Count - 1;
    }

    /// <summary>Adds a flat convex face whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        placed = placed[..Place(corners, placed)];
        if (Transform.GetDeterminant() < 0f)
            placed.Reverse();

        if (Roughness == 0f)
        {
            AddPlaced(placed);
            return this;
        }

        // Pushed corners no longer lie in one plane.
        for (var i = 2; i < placed.Length; i++)
            AddPlaced([placed[0], placed[i - 1], placed[i]]);

        return this;
    }

    public Mesh Build(string name = "Mesh") =>
        new(name, [.. _vertices], [.. _indices], [.. _parts], props: null);

    /// <summary>Noise from -1 to 1 that depends on the place alone, so that faces which meet stay together.</summary>
    private static float Noise(Vector3 point, uint stream)
    {
        var cell = Vector3.Round(point * 211f);
        var hash = (uint)(int)cell.X * 73856093u ^ (uint)(int)cell.Y * 19349663u ^ (uint)(int)cell.Z * 83492791u;
        hash = (hash + stream * 0x9E3779B9u ^ hash >> 15) * 0x85EBCA6Bu;
        hash = (hash ^ hash >> 13) * 0xC2B2AE35u;
        return (hash >> 8) / (float)(1 << 23) - 1f;
    }

    /// <summary>Moves corners into the mesh's space, drops those that coincide, and counts the rest.</summary>
    private int Place(ReadOnlySpan<Vector3> corners, Span<Vector3> placed)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) < SamePointSquared)
                continue;

            var point = Vector3.Transform(corners[i], Transform);
            placed[count++] = point + new Vector3(Noise(point, 1), Noise(point, 2), Noise(point, 3)) * Roughness;
        }

        return count;
    }

    private void AddPlaced(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        if (area == Vector3.Zero)
            return;

        var shade = 1f + Mottle * Noise(corners[0] + corners[1] + corners[2], 4);
        var color = (Color * new Rgba(shade, shade, shade)).ToPacked();
        var first = _vertices.Count;
        foreach (var corner in corners)
            _vertices.Add(new Vertex(corner, Vector3.Normalize(area), color, (byte)Part, Finish));

        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
    }
}
