using Ringfall.Desktop.Rendering;

namespace Ringfall.Desktop.Widgets;

/// <summary>One texture that letters and small icons share, packed in shelves and emptied when it is full.</summary>
internal sealed class Atlas : IDisposable
{
    private const int Side = 2048;
    private const int Gutter = 1;

    /// <summary>Pictures whose heights round up to the same multiple of this share a shelf.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    private PictureTexture _texture = Blank();
    private int _usedHeight;

    public event Action? OnCleared;

    /// <summary>True once a picture has found no room; what it was given in its stead is empty.</summary>
    public bool HasOverflowed { get; private set; }

    public TextureRegion Add(Raster raster)
    {
        var height = (raster.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var place) || place.X + raster.Width >= Side)
        {
            place = (Gutter, _usedHeight + Gutter);
            _usedHeight += height;
        }

        if (place.Y + height > Side || raster.Width >= Side)
        {
            HasOverflowed = true;
            return _texture.Whole with { Uv = default };
        }

        _openShelves[height] = (place.X + raster.Width + Gutter, place.Y);
        return _texture.Write(place.X, place.Y, raster);
    }

    public void Clear()
    {
        _texture.Dispose();
        _texture = Blank();
        _openShelves.Clear();
        _usedHeight = 0;
        HasOverflowed = false;
        OnCleared?.Invoke();
    }

    public void Dispose() => _texture.Dispose();

    private static PictureTexture Blank() => new(new Raster(new byte[Side * Side * 4], Side, Side));
}
