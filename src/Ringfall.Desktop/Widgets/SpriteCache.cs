using System.Diagnostics;
using System.Runtime.CompilerServices;
using Ringfall.Desktop.Rendering;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>
/// Sprites as pixels at the sizes they are drawn. Small icons go into the atlas; larger pictures have textures
/// of their own, of which the longest unused are dropped when there are too many.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    private const int LargestInAtlas = 160;
    private const int LargestSide = 2048;
    private const int PixelBudget = 12_000_000;

    private static readonly TimeSpan ModelTimePerFrame = TimeSpan.FromMilliseconds(12);

    private readonly Stopwatch _modelTime = new();
    private readonly Atlas _atlas;
    private readonly ModelPainter _paintModel;
    private readonly Dictionary<Key, TextureRegion> _inAtlas = [];
    private readonly Dictionary<Key, (PictureTexture Texture, long LastFrame)> _large = [];
    private readonly ConditionalWeakTable<ModelSprite, StrongBox<Raster>> _paintedAhead = [];
    private long _frame;
    private int _pixelsHeld;

    public SpriteCache(Atlas atlas, ModelPainter paintModel)
    {
        _atlas = atlas;
        _paintModel = paintModel;
        atlas.OnCleared += _inAtlas.Clear;
    }

    /// <summary>Spreads the painting of models over frames, so that a window full of them opens at once.</summary>
    public bool MayDefer { get; set; }

    /// <summary>The sprite's pixels, or none while a model waits for its turn.</summary>
    public TextureRegion? Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite is VectorSprite && MathF.Max(pixels.X, pixels.Y) <= LargestInAtlas)
        {
            var exact = new Key(sprite, pixels);
            return _inAtlas.TryGetValue(exact, out var region) ? region : _inAtlas[exact] = _atlas.Add(Paint(exact));
        }

        var key = new Key(sprite, LargeSize(sprite.Aspect, pixels));
        if (!_large.TryGetValue(key, out var entry))
        {
            if (sprite is ModelSprite && MayDefer && _modelTime.Elapsed > ModelTimePerFrame)
                return null;

            entry.Texture = new PictureTexture(Paint(key));
            _pixelsHeld += entry.Texture.Area;
        }

        _large[key] = (entry.Texture, _frame);
        return entry.Texture.Whole;
    }

    /// <summary>Paints a model now, so that at this height or any less it need only be scaled down.</summary>
    public void PaintAhead(ModelSprite sprite, float height)
    {
        var key = new Key(sprite, LargeSize(sprite.Aspect, new Vector2(0f, height)));
        if (!_paintedAhead.TryGetValue(sprite, out var painted) || painted.Value.Height < key.Height)
            _paintedAhead.AddOrUpdate(sprite, new StrongBox<Raster>(Paint(key)));
    }

    public void EndFrame()
    {
        while (_pixelsHeld > PixelBudget)
        {
            var (key, (texture, lastFrame)) = _large.MinBy(entry => entry.Value.LastFrame);
            if (lastFrame == _frame)
                break;

            _large.Remove(key);
            _pixelsHeld -= texture.Area;
            texture.Dispose();
        }

        _frame++;
        _modelTime.Reset();
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _large.Values)
            texture.Dispose();
    }

    /// <summary>Rounds up in steps, so that a picture whose box changes a little is not painted again.</summary>
    private static Vector2 LargeSize(float aspect, Vector2 pixels)
    {
        const float step = 8f;
        var height = MathF.Ceiling(MathF.Max(pixels.Y, pixels.X / aspect) / step) * step;
        height = MathF.Min(height, LargestSide / MathF.Max(1f, aspect));
        return new Vector2(height * aspect, height);
    }

    private Raster Paint(Key key) => key.Sprite switch
    {
        VectorSprite vector => Raster.OfSvg(vector.Svg, key.Width, key.Height),
        ModelSprite model => PaintModel(model, key.Width, key.Height),
        _ => throw new NotSupportedException($"A {key.Sprite.GetType().Name} cannot be drawn."),
    };

    private Raster PaintModel(ModelSprite sprite, int width, int height)
    {
        if (_paintedAhead.TryGetValue(sprite, out var painted) && painted.Value.Height >= height)
            return painted.Value.ScaledDown(width, height);

        _modelTime.Start();
        var pixels = _paintModel(sprite, width, height);
        _modelTime.Stop();
        return new Raster(pixels, width, height);
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public Key(Sprite sprite, Vector2 pixels)
            : this(sprite, Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)))
        {
        }
    }
}
