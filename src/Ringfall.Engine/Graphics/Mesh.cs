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

    public override string ToString() => Name;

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
