using Ringfall.Desktop.Rendering;

namespace Ringfall.Desktop.Widgets;

/// <summary>One texture that letters and small icons share, packed in shelves and emptied when it is full.</summary>
internal sealed class Atlas : IDisposable
{
    // It starts small enough for the letters and icons of a screen at 720p, and grows when one screen needs more.
    private const int FirstSide = 1024;
    private const int LargestSide = 2048;
    private const int Gutter = 1;

    /// <summary>Pictures whose heights round up to the same multiple of this share a shelf.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    private int _side = FirstSide;
    private PictureTexture _texture = PictureTexture.Blank(FirstSide, FirstSide);
    private int _usedHeight;

    public event Action? OnCleared;

    /// <summary>True once a picture has found no room; what it was given in its stead is empty.</summary>
    public bool HasOverflowed { get; private set; }

    public bool CanGrow => _side < LargestSide;

    public TextureRegion Add(Raster raster)
    {
        var height = (raster.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var place) || place.X + raster.Width >= _side)
        {
            place = (Gutter, _usedHeight + Gutter);
            _usedHeight += height;
        }

        if (place.Y + height > _side || raster.Width >= _side)
        {
            HasOverflowed = true;
            return _texture.Whole with { Uv = default };
        }

        _openShelves[height] = (place.X + raster.Width + Gutter, place.Y);
        return _texture.Write(place.X, place.Y, raster);
    }

    /// <summary>Empties the atlas, and doubles its side if asked and allowed.</summary>
    public void Clear(bool grow = false)
    {
        if (grow && CanGrow)
            _side *= 2;

        _texture.Dispose();
        _texture = PictureTexture.Blank(_side, _side);
        _openShelves.Clear();
        _usedHeight = 0;
        HasOverflowed = false;
        OnCleared?.Invoke();
    }

    public void Dispose() => _texture.Dispose();
}
