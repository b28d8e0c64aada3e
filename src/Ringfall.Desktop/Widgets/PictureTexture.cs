/*
 * Holds one RGBA texture with a single mip level, filled at once from a raster or made blank and
 * then filled piece by piece through Write. Both ways end in a region that carries the texture's
 * id and its place as shares of the texture, so no region may be drawn after Dispose.
 */
using Raylib_cs;
using Ringfall.Desktop.Rendering;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>A smoothly filtered texture on the graphics card.</summary>
internal sealed unsafe class PictureTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture2D _texture;

    // A blank texture is cleared a strip at a time, which spares the memory of a whole blank picture.
    private const int BytesOfABlankStrip = 1 << 18;

    public PictureTexture(Raster raster)
        : this(raster.Width, raster.Height, raster.Pixels)
    {
    }

    private PictureTexture(int width, int height, byte[]? pixels)
    {
        // Null pixels pin to a null pointer, which reserves storage with undefined contents; Blank
        // must therefore clear it.
        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, Format, 1);
            _texture = new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        }

        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public int Area => _texture.Width * _texture.Height;

    /// <summary>A texture of clear pixels.</summary>
    public static PictureTexture Blank(int width, int height)
    {
        var texture = new PictureTexture(width, height, null);
        // At a width of 1024 a row takes 4096 bytes, so a strip has 64 rows. The clamp keeps at
        // least one row for very wide textures.
        var rows = Math.Clamp(BytesOfABlankStrip / (4 * width), 1, height);
        var strip = new byte[4 * width * rows];
        for (var y = 0; y < height; y += rows)
        {
            var rowsHere = Math.Min(rows, height - y);
            Raylib.UpdateTextureRec(texture._texture, new Rectangle(0, y, width, rowsHere), strip);
        }

        return texture;
    }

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
        // Rasters start at their top row while boxes count upwards, so the region starts at the
        // picture's lower edge and has a negative height. For 10 by 20 pixels at (1, 1), V runs
        // from 21 down to 1, over the texture's height.
        return new(_texture.Id, new Rect(new Vector2(x, y + height) / size, new Vector2(width, -height) / size));
    }
}
