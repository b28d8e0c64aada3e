/*
 * Works out where a shape, image or vignette lies and in what colours, and passes it to the batch,
 * which draws in the order it is given. Shapes and images become quads that share the fill rules
 * in ApplyFill; a shape may also cast a shadow, added first so that it lies beneath. Images get
 * their pixels from the sprite cache and are skipped for the frame when it has none yet. The
 * vignette goes to the batch as triangles instead.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Image = Ringfall.Engine.Ui.Image;

namespace Ringfall.Desktop.Widgets;

/// <summary>Turns shapes and images into quads.</summary>
internal sealed class SurfacePainter(QuadBatch batch, SpriteCache sprites)
{
    /// <summary>
    /// Not premultiplied; PaintShadow does that once it knows the alpha.
    /// </summary>
    private static readonly Rgba ShadowColor = new(0.01f, 0.02f, 0.06f, 0.5f);

    public void Paint(Shape shape, in Pen pen)
    {
        var area = pen.Snap(shape.Box.Bounds.Inset(shape.Inset));
        var quad = new Quad(area, pen.Ink(shape.Color), pen.Ink(shape.Color * shape.Shade))
        {
            Radius = shape.Radius,
            Border = shape.Border,
            BorderColor = shape.Border > 0f ? pen.Ink(shape.BorderColor) : Vector4.Zero,
            Softness = shape.Softness,
            Lip = shape.Lip,
            Gloss = shape.Gloss,
        };

        ApplyFill(ref quad, shape);

        // A bar keeps its round end as it empties: at the least it is a disc, and it is only gone when empty.
        if (quad.Shown is { } shown)
        {
            // Returning here also keeps an empty bar from leaving its shadow behind.
            if (shape.Fill <= 0f)
                return;

            // The filled part becomes the quad's own area, so its corners are rounded anew. A 200
            // by 20 bar at 0.02 would be 4 wide and is held at 20 by 20.
            quad.Area = area with { Size = Vector2.Max(shown.Size, new Vector2(MathF.Min(area.Width, area.Height))) };
            quad.Shown = null;
        }

        // The shadow lies under what is drawn, not under the whole of a bar.
        if (shape.Shadow > 0f)
            PaintShadow(shape, quad.Area, pen);

        batch.Add(quad, pen);
    }

    public void Paint(Image image, Sprite sprite, in Pen pen)
    {
        var (area, uv) = Fit(image, sprite.Aspect);
        if (area.IsEmpty || uv.IsEmpty)
            return;

        area = pen.Snap(area);
        // The size asked for is that of the whole sprite, though only the uv part is shown. An
        // area of 100 by 50 at scale 2, showing half the sprite's width, asks for 400 by 100.
        if (sprites.Find(sprite, area.Size * pen.RasterScale / uv.Size) is not { } picture)
            return;

        var tint = pen.Ink(image.Color);
        var quad = new Quad(area, tint, tint) { Picture = picture.Part(uv), Radius = image.Radius };
        // Unlike a shape, an image keeps its whole area and is only cut by the fill, so the
        // picture is not squeezed.
        ApplyFill(ref quad, image);
        batch.Add(quad, pen);
    }

    /// <summary>A ring of shaded triangles, which costs far less than a picture over the whole screen.</summary>
    public void Paint(Vignette vignette, in Pen pen)
    {
        // A multiple of 8 puts a spoke on each corner of the area; otherwise the ring would cut
        // the corners off.
        const int sectors = 32;
        var (area, ink) = (vignette.Box.Bounds, pen.Ink(vignette.Color));
        for (var i = 0; i < sectors; i++)
        {
            var (from, to) = (Spoke(i), Spoke(i + 1));
            batch.AddTriangles([from.Inner, to.Outer, to.Inner, from.Inner, from.Outer, to.Outer], pen);
        }

        (ColoredPoint Inner, ColoredPoint Outer) Spoke(int index)
        {
            // In a square from -1 to 1, whose corners are the root of 2 away.
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / sectors);
            var (way, toEdge) = (new Vector2(cos, sin), 1f / MathF.Max(MathF.Abs(cos), MathF.Abs(sin)));
            // With a Clearing of 0.5 the clear radius is 0.71. The edge straight to the right, at
            // 1, gets a strength of 0.41 and a corner gets 1. Where the clearing passes the edge,
            // both points meet and nothing shows.
            var clear = MathF.Min(vignette.Clearing * MathF.Sqrt(2f), toEdge);
            var strength = (toEdge - clear) / (MathF.Sqrt(2f) - clear);
            return (
                new(area.Center + way * clear * area.Size / 2f, Vector4.Zero),
                new(area.Center + way * toEdge * area.Size / 2f, ink * strength));
        }
    }

    private static (Rect Area, Rect Uv) Fit(Image image, float spriteAspect)
    {
        var (room, uv) = (image.Box.Bounds.Inset(image.Box.Padding), image.Uv);
        if (room.IsEmpty || uv.IsEmpty || image.Fit == ImageFit.Stretch)
            return (room, uv);

        // Compares the shown part's aspect with the room's. A 2:1 sprite in a square room gives 2,
        // so Contain halves the height of the area, while the remaining mode fills the room and
        // halves the width of the uv.
        var wider = spriteAspect * uv.Width / uv.Height / (room.Width / room.Height);
        var share = wider > 1f ? new Vector2(1f, 1f / wider) : new Vector2(wider, 1f);
        return image.Fit == ImageFit.Contain
            ? (Rect.Around(room.Center, room.Size * share), uv)
            : (room, Rect.Around(uv.Center, uv.Size * new Vector2(share.Y, share.X)));
    }

    /// <summary>
    /// A full surface keeps the quad's defaults. A radial fill sets the turn, and any other keeps
    /// the left share of the width.
    /// </summary>
    private static void ApplyFill(ref Quad quad, Surface surface)
    {
        if (surface.Fill >= 1f)
            return;

        if (surface.FillMode == FillMode.Radial)
        {
            quad.Turn = surface.Fill;
            return;
        }

        quad.Shown = quad.Area with { Size = quad.Area.Size * new Vector2(surface.Fill, 1f) };
    }

    private void PaintShadow(Shape shape, Rect area, in Pen pen)
    {
        var reach = shape.Shadow;
        var color = new Vector4(ShadowColor.R, ShadowColor.G, ShadowColor.B, 1f)
            * (ShadowColor.A * shape.Color.A * pen.Alpha);
        // A reach of 10 widens the shadow by 7 on each side and lowers it by 3.5, so it shows 10.5
        // below and 3.5 above.
        var cast = Rect.Around(area.Center - new Vector2(0f, 0.35f * reach), area.Size + new Vector2(1.4f * reach));
        var shadow = new Quad(cast, color, color)
        {
            Radius = shape.Radius + 0.7f * reach,
            Softness = 1.4f * reach,
            IsMiddleHidden = shape.Color.A * pen.Alpha >= 1f,
        };

        batch.Add(shadow, pen);
    }
}
