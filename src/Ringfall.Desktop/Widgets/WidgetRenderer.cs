using Ringfall.Engine;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Image = Ringfall.Engine.Ui.Image;

namespace Ringfall.Desktop.Widgets;

/// <summary>Turns a picture of models into premultiplied pixels, the top row first.</summary>
public delegate byte[] ModelPainter(ModelSprite sprite, int width, int height);

/// <summary>Draws the canvas over the scene.</summary>
public sealed class WidgetRenderer : IDisposable
{
    /// <summary>The height in units of the largest picture of models that a window shows.</summary>
    private const float TallestPicture = 560f;

    private readonly GameEngine _engine;
    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch;
    private readonly SpriteCache _sprites;
    private readonly GlyphCache _glyphs;
    private readonly SurfacePainter _surfaces;
    private readonly TextPainter _text;

    public WidgetRenderer(GameEngine engine, ModelPainter paintModel)
    {
        _engine = engine;
        _batch = new QuadBatch(engine.Content);
        _sprites = new SpriteCache(_atlas, paintModel);
        _glyphs = new GlyphCache(_atlas);
        _surfaces = new SurfacePainter(_batch, _sprites);
        _text = new TextPainter(_batch, _glyphs);
    }

    /// <summary>Lays out what the canvas shows, painting the pictures that it needs, and draws none of it yet.</summary>
    /// <param name="blend">The share of the way from the last tick but one to the last.</param>
    /// <param name="complete">True when no picture may be left for a later frame.</param>
    public void Gather(float blend, bool complete)
    {
        if (_engine.Graphics.UpcomingSprites.TryDequeue(out var upcoming))
            _sprites.PaintAhead(upcoming, TallestPicture * _engine.Viewport.PixelsPerUnit);

        _sprites.MayDefer = !complete;
        var screen = new Vector2(_engine.Viewport.PixelWidth, _engine.Viewport.PixelHeight);
        Gather(screen, blend);
        if (_atlas.HasOverflowed)
        {
            // Starting afresh drops what earlier screens and window sizes have left behind; what one screen alone
            // does not fit in calls for a larger atlas.
            _atlas.Clear();
            Gather(screen, blend);
            while (_atlas.HasOverflowed && _atlas.CanGrow)
            {
                _atlas.Clear(grow: true);
                Gather(screen, blend);
            }
        }
    }

    /// <summary>Draws what was gathered last over the scene.</summary>
    public void Submit()
    {
        _batch.Submit(new Vector2(_engine.Viewport.PixelWidth, _engine.Viewport.PixelHeight));
        _sprites.EndFrame();
    }

    public void Dispose()
    {
        _glyphs.Dispose();
        _sprites.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    private void Gather(Vector2 screen, float blend)
    {
        _batch.Clear();
        Gather(_engine.Canvas.Root, Pen.OnScreen(screen, _engine.Viewport.PixelsPerUnit), blend);
    }

    private void Gather(LayoutBox box, in Pen parent, float blend)
    {
        if (!box.IsActiveInScene || box.Group is { Alpha: <= 0f } || box.Scale == 0f)
            return;

        var pen = parent.Enter(box, blend);
        for (var i = 0; i < box.Components.Count; i++)
        {
            if (box.Components[i] is Visual { Enabled: true } visual && pen.Reaches(box.Bounds))
                Paint(visual, pen);
        }

        if (box.ClipsChildren)
            pen = pen.ClippedTo(box.Bounds);

        for (var i = 0; i < box.Children.Count && !pen.Clip.IsEmpty; i++)
        {
            if (box.Children[i] is LayoutBox child)
                Gather(child, pen, blend);
        }
    }

    private void Paint(Visual visual, in Pen pen)
    {
        switch (visual)
        {
            case Shape { Fill: > 0f } shape:
                _surfaces.Paint(shape, pen);
                break;
            case Image { Fill: > 0f, Sprite: { } sprite } image:
                _surfaces.Paint(image, sprite, pen);
                break;
            case Vignette vignette:
                _surfaces.Paint(vignette, pen);
                break;
            case Label label:
                _text.Paint(label, pen);
                break;
        }
    }
}
