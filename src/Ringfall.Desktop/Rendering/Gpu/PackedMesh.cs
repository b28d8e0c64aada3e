using System.Runtime.InteropServices;
using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>
/// A mesh whose faces share their corners, which leaves about a third of the vertices to shade. One packing serves
/// mesh after mesh: it is needed only until the graphics card has its copy, and a map has a thousand meshes to send.
/// </summary>
internal sealed class PackedMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<(Vector3 Position, byte Part), int> _corners = [];
    private readonly Dictionary<Vertex, int> _leaders = [];
    private readonly List<int> _shared = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>
    /// For showing the faces. OpenGL takes a flat face's normal and colour from its last corner, so only that one has
    /// to be the face's own.
    /// </summary>
    public PackedMesh Faces(Mesh mesh)
    {
        Start(mesh);
        _leaders.Clear();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The triangles of a face fan out from their first corner, so one leader serves them all.
            var first = mesh.Vertices[mesh.Indices[i]];
            if (!_leaders.TryGetValue(first, out var leader))
                _leaders[first] = leader = Lead(first);

            var (second, third) = (mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            _indices.AddRange(Share(second), Share(third), leader);
        }

        return this;
    }

    /// <summary>For shadows and outlines: one vertex to a corner, its normal shared by the faces there.</summary>
    public PackedMesh Hull(Mesh mesh)
    {
        Start(mesh);
        _shared.Clear();
        foreach (var vertex in mesh.Vertices)
            _shared.Add(Share(vertex));

        var corners = CollectionsMarshal.AsSpan(_vertices);
        for (var i = 0; i < _shared.Count; i++)
        {
            ref var corner = ref corners[_shared[i]];
            corner = corner with { Normal = corner.Normal + mesh.Vertices[i].Normal };
        }

        foreach (var index in mesh.Indices)
            _indices.Add(_shared[index]);

        return this;
    }

    private void Start(Mesh mesh)
    {
        _vertices.Clear();
        _indices.Clear();
        _corners.Clear();
        _indices.EnsureCapacity(mesh.Indices.Length);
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
