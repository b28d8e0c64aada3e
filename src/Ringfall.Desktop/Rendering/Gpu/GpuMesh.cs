using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly List<uint> _buffers = [];
    private bool _hasSmoothNormals;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);

        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 2 * sizeof(Vector3));
        gl.VertexAttribIPointer(3, 2, VertexAttribIType.UnsignedByte, stride, 2 * sizeof(Vector3) + sizeof(uint));
        for (var attribute = 0u; attribute <= 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Draw(bool needsSmoothNormals)
    {
        _gl.BindVertexArray(_layout);
        if (needsSmoothNormals && !_hasSmoothNormals)
            AddSmoothNormals();

        _gl.DrawElements(PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    /// <summary>An outline pushes corners outward, and would tear if the faces that meet there disagreed.</summary>
    private void AddSmoothNormals()
    {
        Dictionary<Vector3, Vector3> sums = [];
        foreach (var vertex in _mesh.Vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;

        Vector3[] normals = [.. _mesh.Vertices.ToArray().Select(vertex => sums[vertex.Position].Normalized())];
        Upload<Vector3>(BufferTargetARB.ArrayBuffer, normals);
        _gl.VertexAttribPointer(4, 3, VertexAttribPointerType.Float, false, 0, 0);
        _gl.EnableVertexAttribArray(4);
        _hasSmoothNormals = true;
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
