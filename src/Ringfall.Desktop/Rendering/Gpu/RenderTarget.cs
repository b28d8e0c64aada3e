using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A picture off the screen, with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">More than 0 smooths the edges.</param>
    public RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public void CopyTo(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads four bytes for each pixel, the bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(FramebufferAttachment role, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
