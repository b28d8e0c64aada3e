using Raylib_cs;
using Ringfall.Desktop.Rendering;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>A smoothly filtered texture on the graphics card.</summary>
internal sealed unsafe class PictureTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture2D _texture;

    public PictureTexture(Raster raster)
    {
        fixed (byte* pixels = raster.Pixels)
        {
            var id = Rlgl.LoadTexture(pixels, raster.Width, raster.Height, Format, 1);
            _texture = new() { Id = id, Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = Format };
        }

        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public int Area => _texture.Width * _texture.Height;

    public TextureRegion Whole => RegionAt(0, 0, _texture.Width, _texture.Height);

    public TextureRegion Write(int x, int y, Raster raster)
    {
        Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, raster.Width, raster.Height), raster.Pixels);
        return RegionAt(x, y, raster.Width, raster.Height);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private TextureRegion RegionAt(int x, int y, int width, int height)
    {
        var size = new Vector2(_texture.Width, _texture.Height);
        return new(_texture.Id, new Rect(new Vector2(x, y + height) / size, new Vector2(width, -height) / size));
    }
}
