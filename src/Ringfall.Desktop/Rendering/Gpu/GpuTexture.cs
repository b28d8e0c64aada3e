/*
 * Rasterises a texture's SVG at 256 by 256 pixels, whatever its own proportions, and uploads it
 * with mipmaps. The constructor leaves the texture bound.
 */
using Silk.NET.OpenGL;
using Texture = Ringfall.Engine.Graphics.Texture;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A texture's SVG, turned into premultiplied pixels on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const int Size = 256;

    private readonly GL _gl;
    private readonly uint _handle;

    public GpuTexture(GL gl, Texture texture)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        Bind();

        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, Raster.OfSvg(texture.Svg, Size, Size).Pixels);
        // The smaller levels are made from the pixels just sent, so this must follow the upload;
        // the filter below reads between them.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    /// <summary>
    /// Binds to whichever texture unit is active, so the caller selects the unit first.
    /// </summary>
    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);
}
