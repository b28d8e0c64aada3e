/*
 * Turns each soft quad into six vertices on the processor, uploads them together and draws them
 * with one call. The constructor fixes the vertex layout once, and Draw refills the same list and
 * buffer each time. Apart from culling, Draw itself sets no blend or depth state, so the caller
 * must have those in place.
 */
using System.Runtime.InteropServices;
using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine.Assets;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Draws a list of soft quads in one call.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    private static readonly Vector2[] Corners =
        [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, -1f), new(1f, 1f), new(-1f, 1f)];

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<QuadVertex> _vertices = [];

    public QuadPass(GL gl, ContentIndex content)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, content, "Quad", "Quad");
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);

        // Three Vector4 of 16 bytes make 48 a vertex, with the fields at 0, 16 and 32, so a change
        // to QuadVertex must be matched here.
        var stride = (uint)sizeof(QuadVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, stride, sizeof(Vector4));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, 2 * sizeof(Vector4));
        for (var attribute = 0u; attribute <= 2; attribute++)
            gl.EnableVertexAttribArray(attribute);

        gl.BindVertexArray(0);
    }

    public void Draw(List<Quad> quads)
    {
        if (quads.Count == 0)
            return;

        _vertices.Clear();
        foreach (var quad in quads)
            Add(quad);

        _program.Use();
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        // Quad.Flat spans X and Z, whose cross product points down, so by OpenGL's default winding
        // its quads would be culled when seen from above.
        _gl.Disable(EnableCap.CullFace);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Count);
        _gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_buffer);
    }

    private void Add(in Quad quad)
    {
        // Cover scales only the alpha: white with an alpha of 0.5 and a Cover of 0 becomes (0.5,
        // 0.5, 0.5, 0), which in premultiplied blending adds light and hides nothing.
        var premultiplied = quad.Color.WithAlpha(quad.Cover).ToVector() * quad.Color.A;
        foreach (var corner in Corners)
        {
            var position = quad.Center + quad.Across * corner.X + quad.Along * corner.Y;
            _vertices.Add(
                new QuadVertex(position.AsVector4(), premultiplied, new Vector4(corner, quad.Crest, quad.Hardness)));
        }
    }

    private readonly record struct QuadVertex(Vector4 Position, Vector4 Color, Vector4 CornerAndFalloff);
}
