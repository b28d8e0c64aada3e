/*
 * Copies a packed mesh into a vertex and an index buffer and records their layout in a vertex
 * array, so that drawing needs only that array bound. The packing may be refilled once the
 * constructor returns. One buffer can hold several copies of a mesh in a row, and Draw picks how
 * many of them to show.
 */
using Ringfall.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _indices;
    private readonly uint _vertices;
    private readonly uint _indexCount;
    private readonly int _copies;

    /// <param name="copies">How many copies of one mesh, one after the other, the packing holds.</param>
    public GpuMesh(GL gl, PackedMesh mesh, int copies)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        // The vertex array remembers the index buffer bound while it is itself bound, so it has to
        // be bound before this upload.
        _indices = Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        _vertices = Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        _indexCount = (uint)mesh.Indices.Length;
        _copies = copies;

        // The offsets must follow the fields of Vertex in memory: three floats at 0, three at 12,
        // four bytes at 24 and two bytes at 28.
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, sizeof(Vector3));
        // Normalised, so that a byte of 255 reaches the shader as 1.0; the next attribute keeps
        // its bytes as integers.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 2 * sizeof(Vector3));
        gl.VertexAttribIPointer(3, 2, VertexAttribIType.UnsignedByte, stride, 2 * sizeof(Vector3) + sizeof(uint));
        for (var attribute = 0u; attribute <= 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Draws the whole mesh, or of a mesh of copies only the first few.</summary>
    public void Draw(int copies)
    {
        // With 3600 indices in 10 copies, a request for 3 draws 3600 / 10 * 3 = 1080. Requests are
        // clamped, so 0 still draws one copy and 20 draws all ten. The constructor's count must be
        // at least 1 and divide the indices evenly.
        var count = _indexCount / (uint)_copies * (uint)Math.Clamp(copies, 1, _copies);
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_indices);
        _gl.DeleteBuffer(_vertices);
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = _gl.GenBuffer();
        _gl.BindBuffer(target, buffer);
        // OpenGL takes its own copy of the data during this call.
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
