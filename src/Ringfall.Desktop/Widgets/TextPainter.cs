/*
 * Walks the typeset letters of a label and adds a quad for each visible one to the batch, with its
 * picture from the glyph cache. A label with an outline is walked twice, outline first, so that
 * the letters' own quads come after it.
 */
using Ringfall.Engine.Ui;
using Ringfall.Engine.Ui.Text;

namespace Ringfall.Desktop.Widgets;

/// <summary>Turns a label into one quad for each letter, on whole pixels while the label is at rest.</summary>
internal sealed class TextPainter(QuadBatch batch, GlyphCache glyphs)
{
    public void Paint(Label label, in Pen pen)
    {
        var block = label.Typeset();
        if (label.Outline > 0f)
            PaintLetters(label, block, label.Outline, pen);

        PaintLetters(label, block, outline: 0f, pen);
    }

    private void PaintLetters(Label label, TextBlock block, float outline, in Pen pen)
    {
        var scale = pen.RasterScale;
        // At rest the translation takes part in the rounding and is taken off again below, so that
        // letters meet whole pixels of the screen.
        var origin = pen.IsAtRest ? pen.ToPixels.Translation : Vector2.Zero;
        foreach (var letter in block.Letters)
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            var exact = letter.Position * scale + origin;
            var pixel = new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y));
            // With four phases, an x of 10.6 would give pixel 10 and phase 2.
            var phase = (int)((exact.X - pixel.X) * GlyphCache.Phases);
            var glyph = glyphs.Get(new(letter.Character, letter.Font, block.FontSize * scale, outline * scale, phase));

            // The label's alpha is multiplied in below, so its colour goes in opaque here, or the
            // alpha would count twice.
            var color = outline > 0f ? label.OutlineColor : letter.Color ?? label.Color.WithAlpha(1f);
            var ink = pen.Ink(color) * label.Color.A;
            var area = new Rect((pixel + glyph.Pixels.Min - origin) / scale, glyph.Pixels.Size / scale);
            batch.Add(new Quad(area, ink, ink) { Picture = glyph.Region }, pen);
        }
    }
}
