using Ringfall.Desktop.Rendering;
using Ringfall.Engine.Ui;
using Ringfall.Engine.Ui.Text;
using SkiaSharp;
using Font = Ringfall.Engine.Ui.Font;

namespace Ringfall.Desktop.Widgets;

/// <summary>A letter at a size and an outline width in pixels, shifted right by a part of a pixel.</summary>
internal readonly record struct GlyphKey(char Character, Font Font, float Size, float Outline, int Phase);

/// <summary>A letter's picture, and where it lies in pixels from the pen on the baseline.</summary>
internal readonly record struct Glyph(TextureRegion Region, Rect Pixels);

/// <summary>Rasterises letters into the atlas when they are first drawn.</summary>
internal sealed class GlyphCache : IDisposable
{
    /// <summary>The places within a pixel at which a letter can start.</summary>
    public const int Phases = 3;

    private readonly Atlas _atlas;
    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly SKTypeface[] _faces = [.. Enum.GetValues<Font>().Select(Load)];

    public GlyphCache(Atlas atlas)
    {
        _atlas = atlas;
        atlas.OnCleared += _glyphs.Clear;
    }

    public Glyph Get(GlyphKey key) => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(key);

    public void Dispose()
    {
        foreach (var face in _faces)
            face.Dispose();
    }

    private static SKTypeface Load(Font font)
    {
        using var data = SKData.CreateCopy(Typeface.Of(font).File);
        return SKTypeface.FromData(data);
    }

    private Glyph Rasterise(GlyphKey key)
    {
        using var font = new SKFont(_faces[(int)key.Font], key.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph(key.Character));
        if (path is null or { IsEmpty: true })
            return default;

        var reach = key.Outline + 1f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * key.Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var pixels = Raster.Draw(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate((key.Phase + 0.5f) / Phases - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });

        return new Glyph(_atlas.Add(pixels), new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }
}
