/*
 * Holds a framebuffer of a fixed size whose colour is either a texture for a later pass or a
 * renderbuffer that can only be drawn to and read back. The constructor leaves the framebuffer
 * bound, and a caller who was drawing elsewhere must bind that target again. A new size needs a
 * new object.
 */
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A picture off the screen, with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="isSampled">Makes the colour a texture that a later pass can read, texel by texel.</param>
    public RenderTarget(GL gl, int width, int height, bool isSampled = false)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The two kinds of colour storage are made and deleted by different calls; ColorTexture
        // being set is what tells Dispose which kind this is.
        if (isSampled)
        {
            _color = gl.GenTexture();
            ColorTexture = _color;
            gl.BindTexture(TextureTarget.Texture2D, _color);
            gl.TexStorage2D(TextureTarget.Texture2D, 1, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
            // Nearest filtering returns a texel unblended, and clamping keeps reads past the edge
            // from wrapping to the opposite side.
            foreach (var (name, value) in (ReadOnlySpan<(GLEnum, GLEnum)>)[
                (GLEnum.TextureMinFilter, GLEnum.Nearest), (GLEnum.TextureMagFilter, GLEnum.Nearest),
                (GLEnum.TextureWrapS, GLEnum.ClampToEdge), (GLEnum.TextureWrapT, GLEnum.ClampToEdge)])
                gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

            gl.BindTexture(TextureTarget.Texture2D, 0);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _color, 0);
        }
        else
        {
            _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Depth and stencil share one buffer, with 24 and 8 bits to a pixel.
        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public uint Framebuffer { get; }

    /// <summary>The texture that holds the colour, if it was asked for.</summary>
    public uint? ColorTexture { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads four bytes for each pixel, the bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        // Only the binding for reading changes, so drawing goes on to the same target as before.
        // The span must hold Width * Height * 4 bytes, such as 921,600 for 640 by 360.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        if (ColorTexture is not null)
            _gl.DeleteTexture(_color);
        else
            _gl.DeleteRenderbuffer(_color);

        _gl.DeleteRenderbuffer(_depth);
    }

    /// <summary>
    /// Works on the framebuffer that the constructor has bound, and takes its size from Width and
    /// Height, which must be set before.
    /// </summary>
    private uint Attach(FramebufferAttachment role, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
