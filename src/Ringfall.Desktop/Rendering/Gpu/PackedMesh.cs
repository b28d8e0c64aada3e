using System.Runtime.InteropServices;
using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A mesh whose faces share their corners, which leaves about a third of the vertices to shade.</summary>
internal sealed class PackedMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<(Vector3 Position, byte Part), int> _corners = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>
    /// For showing the faces. OpenGL takes a flat face's normal and colour from its last corner, so only that one has
    /// to be the face's own.
    /// </summary>
    public static PackedMesh Faces(Mesh mesh)
    {
        var packed = new PackedMesh();
        Dictionary<Vertex, int> leaders = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The triangles of a face fan out from their first corner, so one leader serves them all.
            var first = mesh.Vertices[mesh.Indices[i]];
            if (!leaders.TryGetValue(first, out var leader))
                leaders[first] = leader = packed.Lead(first);

            var (second, third) = (mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            packed._indices.AddRange(packed.Share(second), packed.Share(third), leader);
        }

        return packed;
    }

    /// <summary>For shadows and outlines: one vertex to a corner, its normal shared by the faces there.</summary>
    public static PackedMesh Hull(Mesh mesh)
    {
        var packed = new PackedMesh();
        var shared = Array.ConvertAll(mesh.Vertices.ToArray(), packed.Share);
        var corners = CollectionsMarshal.AsSpan(packed._vertices);
        for (var i = 0; i < shared.Length; i++)
        {
            ref var corner = ref corners[shared[i]];
            corner = corner with { Normal = corner.Normal + mesh.Vertices[i].Normal };
        }

        foreach (var index in mesh.Indices)
            packed._indices.Add(shared[index]);

        return packed;
    }

    /// <summary>Any vertex at the same corner. A new one has no normal, and so is free to lead a face.</summary>
    private int Share(Vertex vertex) => _corners.TryGetValue((vertex.Position, vertex.Part), out var index)
        ? index
        : Append(vertex with { Normal = Vector3.Zero });

    private int Lead(Vertex vertex)
    {
        var index = Share(vertex);
        if (_vertices[index].Normal != Vector3.Zero)
            return Append(vertex);

        _vertices[index] = vertex;
        return index;
    }

    private int Append(Vertex vertex)
    {
        _vertices.Add(vertex);
        return _corners[(vertex.Position, vertex.Part)] = _vertices.Count - 1;
    }
}
