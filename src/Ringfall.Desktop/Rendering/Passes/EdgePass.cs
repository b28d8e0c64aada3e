using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine.Assets;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// Copies a finished picture to another framebuffer, smoothing its edges on the way: one pass over its pixels, which
/// software drawing does at a fraction of the cost of drawing several samples of each pixel.
/// </summary>
internal sealed class EdgePass : IDisposable
{
    private const int CornersOfTheTriangle = 3;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _layout;

    public EdgePass(GL gl, ContentIndex content)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, content, "Edge", "Edge");
        _layout = gl.GenVertexArray();
    }

    public void Draw(RenderTarget picture, uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _program.Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture!.Value);
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, CornersOfTheTriangle);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_layout);
    }
}
