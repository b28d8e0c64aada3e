using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics;

/// <summary>Flat-shaded triangles with vertex colours, made by a <see cref="MeshBuilder"/> and never changed.</summary>
public sealed class Mesh
{
    /// <summary>The most parts that the shaders can pose, the root included.</summary>
    public const int MaxParts = 32;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(string name, Vertex[] vertices, int[] indices, MeshPart[] parts, Bounds[]? props)
    {
        (Name, _vertices, _indices, Parts) = (name, vertices, indices, parts);
        Bounds = vertices.Length == 0
            ? default
            : vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
        Props = props ?? [Bounds];
    }

    public string Name { get; }

    /// <summary>In the mesh's own space, with every part at rest.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>The pieces that can move apart, parents first; the first is the unnamed root.</summary>
    public IReadOnlyList<MeshPart> Parts { get; }

    /// <summary>The things that were merged into the mesh, or else the whole: each has a blob shadow.</summary>
    public IReadOnlyList<Bounds> Props { get; }

    /// <summary>The same parts with fewer faces, for when it is seen small; this very mesh if it is no model.</summary>
    public Mesh Coarse => field ??= MakeCoarse?.Invoke() ?? this;

    internal Func<Mesh>? MakeCoarse { get; set; }

    /// <summary>How many copies of one mesh this one holds, copy k on part k; 1 for any other mesh.</summary>
    public int Copies { get; private init; } = 1;

    public override string ToString() => Name;

    /// <summary>
    /// Copies of this mesh of one part, each on a part of its own that hangs at rest on the root, so that a single
    /// draw can place each copy where it likes. The copies come one after the other, in vertices and in faces.
    /// </summary>
    public Mesh Repeated(int copies)
    {
        if (Parts.Count != 1 || copies is < 1 or > MaxParts)
            throw new ArgumentOutOfRangeException(
                nameof(copies), $"Only a mesh of one part repeats, from 1 to {MaxParts} times.");

        var vertices = new Vertex[_vertices.Length * copies];
        var indices = new int[_indices.Length * copies];
        var parts = new MeshPart[copies];
        for (var copy = 0; copy < copies; copy++)
        {
            parts[copy] = copy == 0 ? MeshPart.Root : new MeshPart($"Copy{copy}", 0, Matrix4x4.Identity);
            var (firstVertex, firstIndex) = (copy * _vertices.Length, copy * _indices.Length);
            for (var i = 0; i < _vertices.Length; i++)
                vertices[firstVertex + i] = _vertices[i] with { Part = (byte)copy };

            for (var i = 0; i < _indices.Length; i++)
                indices[firstIndex + i] = _indices[i] + firstVertex;
        }

        return new Mesh($"{Name} x{copies}", vertices, indices, parts, props: null) { Copies = copies };
    }

    /// <summary>Appends the vertices as they are once the mesh is moved, tinted and handed to one part.</summary>
    internal void PlaceVertices(Matrix4x4 transform, Rgba tint, byte part, List<Vertex> placed)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        foreach (var vertex in _vertices)
        {
            placed.Add(new Vertex(
                Vector3.Transform(vertex.Position, transform),
                Vector3.TransformNormal(vertex.Normal, normalTransform).Normalized(),
                (Rgba.FromPacked(vertex.Color) * tint).ToPacked(),
                part,
                vertex.Finish));
        }
    }
}
