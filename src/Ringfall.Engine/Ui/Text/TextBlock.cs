/*
 * Lays out text in three steps: Read turns it into measured letters, Break splits these into
 * lines, and Place shrinks the font until the lines fit and gives the letters their positions.
 * Read must come first, since the others use its letters and style. Widths are counted in font
 * sizes, so the same letters serve at any size and only the limit is rescaled. Break overwrites
 * the shared line list at each call.
 */
using System.Runtime.InteropServices;

namespace Ringfall.Engine.Ui.Text;

/// <summary>A text broken into lines and fitted into a rectangle. Its lists are reused from text to text.</summary>
public sealed class TextBlock
{
    /// <summary>The distance between baselines, in font sizes.</summary>
    private const float LineHeight = 1.25f;

    private const float CapitalHeight = 0.711f;
    /// <summary>
    /// Slack against rounding, so that a room exactly as large as the text still holds it.
    /// </summary>
    private const float Tolerance = 0.01f;
    private const char Ellipsis = '…';

    private readonly List<Letter> _source = [];
    private readonly List<Letter> _placed = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style;
    private (Rect, Align)? _placedFor;

    /// <summary>
    /// A view into a reused list, so it must not be held across the next Place.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>True when letters had to be left out.</summary>
    public bool IsCutShort { get; private set; }

    internal float NaturalWidth { get; private set; }

    internal void Read(string text, TextStyle style)
    {
        _style = style;
        _placedFor = null;
        _source.Clear();
        Markup.Read(text, style, _source);
        NaturalWidth = Break(float.PositiveInfinity) * style.Size;
    }

    internal float HeightAt(float width)
    {
        Break((width + Tolerance) / _style.Size);
        return _lines.Count * LineHeight * _style.Size;
    }

    internal void Place(Rect room, Align across)
    {
        if (_placedFor == (room, across))
            return;

        _placedFor = (room, across);
        FontSize = _style.Size;
        // Fits has to come first in the condition, because it also breaks the lines for the
        // current size; its last run leaves them broken for the size that is kept.
        while (!Fits(room.Size) && FontSize > _style.MinSize)
            FontSize = MathF.Max(_style.MinSize, FontSize - 1f);

        _placed.Clear();
        var (step, shown) = (LineHeight * FontSize, Math.Min(_lines.Count, LinesIn(room.Height)));
        var top = room.Center.Y + shown * step / 2f;
        IsCutShort = false;
        for (var i = 0; i < shown; i++)
        {
            // Centres the capitals in their line, with Y growing upward: a single line at size 20
            // has a step of 25, so its baseline lies 12.5 - 12.5 - 7.11 = -7.11 from the centre.
            var baseline = top - (i + 0.5f) * step - CapitalHeight * FontSize / 2f;
            PlaceLine(_lines[i], room, baseline, across, moreFollows: i == shown - 1 && shown < _lines.Count);
        }
    }

    private bool Fits(Vector2 room)
    {
        var width = (room.X + Tolerance) / FontSize;
        return Break(width) <= width && _lines.Count <= LinesIn(room.Y);
    }

    private int LinesIn(float height) => Math.Max(1, (int)((height + Tolerance) / (LineHeight * FontSize)));

    private void PlaceLine(Line line, Rect room, float baseline, Align align, bool moreFollows)
    {
        var (start, end, width) = line;
        var limit = (room.Width + Tolerance) / FontSize;
        var cut = moreFollows || width > limit;
        var ellipsis = new Letter(Ellipsis, _style.Font, null, Typeface.Of(_style.Font).Advance(Ellipsis));
        if (cut)
        {
            IsCutShort = true;
            // Drops letters from the end until the ellipsis fits, down to none in a very narrow
            // room.
            for (width += ellipsis.Advance; end > start && width > limit; end--)
                width -= _source[end - 1].Advance;
        }

        var pen = new Vector2(room.Min.X + align.Before(room.Width - width * FontSize), baseline);
        for (var i = start; i < end; i++)
        {
            _placed.Add(_source[i] with { Position = pen });
            pen.X += _source[i].Advance * FontSize;
        }

        if (cut)
            _placed.Add(ellipsis with { Position = pen });
    }

    /// <summary>Breaks the lines for a width in font sizes, and returns the width of the longest.</summary>
    private float Break(float limit)
    {
        _lines.Clear();
        var longest = 0f;
        // End + 1 steps over the space or newline that ended the line. An empty text still gives
        // one empty line, as does a newline at the very end.
        for (var start = 0; start <= _source.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, _style.Wraps ? limit : float.PositiveInfinity));
            longest = MathF.Max(longest, _lines[^1].Width);
        }

        return longest;
    }

    private Line LineFrom(int start, float limit)
    {
        var line = new Line(start, start, 0f);
        Line? upToSpace = null;
        while (line.End < _source.Count && _source[line.End] is { Character: not '\n' } letter)
        {
            if (letter.Character == ' ')
                upToSpace = line;

            line = new Line(start, line.End + 1, line.Width + letter.Advance);
            // Returns the line as it stood before its last space. A first word that is too long
            // runs over the limit instead, which makes Place shrink or cut it.
            if (line.Width > limit && upToSpace is { } fitting)
                return fitting;
        }

        return line;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
