/*
 * Loads each font of the enum from embedded resources on first use and measures characters from
 * the parsed tables. A character is first turned into a glyph number through the map that
 * ReadGlyphs builds, and that number leads to its advance or kerning. Both are divided by the
 * font's units per size, so they hold at any font size.
 */
namespace Ringfall.Engine.Ui.Text;

/// <summary>A font file and the widths of its letters, so that text is measured without a window.</summary>
public sealed class Typeface
{
    /// <summary>
    /// Of indexes this by the enum's number, so the Font values must run from 0 without gaps.
    /// </summary>
    private static readonly Typeface[] Faces = [.. Enum.GetValues<Font>().Select(font => new Typeface(font))];

    private readonly byte[] _file;
    private readonly Dictionary<char, int> _glyphs;
    private readonly FontTable _advances;
    private readonly KerningTable _kerning;
    private readonly int _advanceCount;
    private readonly float _unitsPerSize;

    private Typeface(Font font)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream($"Roboto-{font}.ttf")!;
        _file = new byte[stream.Length];
        stream.ReadExactly(_file);

        var file = new FontTable(_file);
        _unitsPerSize = file.Find("head")[18];
        // Glyphs from this count on share the last advance, which is why Advance clamps the glyph
        // number.
        _advanceCount = file.Find("hhea")[34];
        _advances = file.Find("hmtx");
        _glyphs = ReadGlyphs(file.Find("cmap"));
        _kerning = new KerningTable(file.Find("GPOS"));
    }

    public ReadOnlySpan<byte> File => _file;

    public static Typeface Of(Font font) => Faces[(int)font];

    public bool Has(char character) => Glyph(character) != 0;

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(char character) =>
        _advances[4 * Math.Min(Glyph(character), _advanceCount - 1)] / _unitsPerSize;

    public float Kerning(char left, char right) => _kerning.Between(Glyph(left), Glyph(right)) / _unitsPerSize;

    private static Dictionary<char, int> ReadGlyphs(FontTable maps)
    {
        const int segmentedFormat = 4;
        var map = maps.Records(2, 8).Select(record => maps.At(record.Long(4))).First(map => map[0] == segmentedFormat);

        // Four parallel arrays describe the segments: last character, first character, shift and glyph list.
        var glyphs = new Dictionary<char, int>();
        // Counts bytes, two for each segment, so i steps by 2 and is an offset into all four
        // arrays.
        var length = map[6];
        for (var i = 0; i < length; i += 2)
        {
            var (last, first, shift) = (map[14 + i], map[16 + length + i], map[16 + 2 * length + i]);
            var list = map.At(16 + 3 * length + i);
            // The sum wraps at 65536: code 65 with shift 65500 gives 65565, thus glyph 29. A
            // nonzero list entry is an offset from its own place to the segment's glyph numbers.
            for (var code = first; code <= last && code < char.MaxValue; code++)
                glyphs[(char)code] = (ushort)(shift + (list[0] == 0 ? code : list.Follow(0)[2 * (code - first)]));
        }

        return glyphs;
    }

    private int Glyph(char character) => _glyphs.GetValueOrDefault(character);
}
