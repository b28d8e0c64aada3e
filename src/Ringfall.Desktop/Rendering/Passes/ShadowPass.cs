/*
 * Keeps a square depth texture and draws into it whatever may throw a shadow into the picture.
 * Draw fills the map and Bind then offers it to the lit shaders, so Draw has to come first. The
 * shot only serves to choose the casters here; the sun's own view is not set in this class. Draw
 * leaves its framebuffer and viewport in place, so the caller must set its own before drawing the
 * picture.
 */
using Ringfall.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Draws what the sun sees of the stretch of ground that is in the picture.</summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _map;

    public ShadowPass(GL gl, int size)
    {
        (_gl, Size) = (gl, size);
        _map = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _map);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        // The default minifying filter expects mipmaps, which this map does not have, and would
        // leave the texture incomplete.
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        // Lookups return the result of a depth comparison instead of the depth, and linear
        // filtering blends neighbouring results.
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _map, 0);
        // There is no colour attachment, so colour writes and reads are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public int Size { get; }

    public void Draw(DrawList list, in Shot shot, MeshPainter painter)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        // Clearing comes before the scissor shrinks, so that the rim is not shut out of it.
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // An empty rim keeps all that lies beyond the map in the sun.
        Span<int> clipping = stackalloc int[4];
        _gl.GetInteger(GetPName.ScissorBox, clipping);
        _gl.Enable(EnableCap.ScissorTest);
        // At a size of 1024 this leaves texels 1 to 1022 open to drawing; lookups past the edge
        // clamp to the untouched rim.
        _gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the sun, more on steep slopes, so that lit faces do not
        // speckle with their own shadow.
        _gl.PolygonOffset(1.5f, 2f);
        foreach (var item in list.Items)
        {
            if (!item.CastsShadow || !shot.Lens.MaySeeWithShadow(item.Bounds, shot.Lighting.SunDirection))
                continue;

            // The sun looks into a cut wall from above, and must be stopped by its inside.
            if (item.IsCut)
                _gl.Disable(EnableCap.CullFace);

            painter.DrawShape(item.HasCoarseShadow ? item.Coarse : item, item.Material.CuttingPlane);
            _gl.Enable(EnableCap.CullFace);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Scissor(clipping[0], clipping[1], (uint)clipping[2], (uint)clipping[3]);
    }

    /// <summary>Makes the map the one that lit faces look their shadows up in.</summary>
    public void Bind()
    {
        // Going back to unit 0 keeps later texture binds from replacing the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _map);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_map);
    }
}
