/*
 * Reads pair kerning from a font's positioning table once, in the constructor, and answers from
 * memory afterwards. Subtables that list single pairs fill one dictionary; those that sort glyphs
 * into classes fill another, which keeps a row of the file for each left glyph. Between asks the
 * single pairs first and falls back to the class row.
 */
namespace Ringfall.Engine.Ui.Text;

/// <summary>The pair adjustments of a font's positioning table, which draw letters such as A and T together.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int AdvanceOfFirstOnly = 4;

    private readonly Dictionary<(int Left, int Right), int> _pairs = [];
    private readonly Dictionary<int, (FontTable Row, Dictionary<int, int> RightClasses)> _rows = [];

    public KerningTable(FontTable positioning)
    {
        var lookups = positioning.Follow(8);
        var subtables =
            from entry in lookups.Records(0, 2)
            let lookup = lookups.At(entry[0])
            where lookup[0] == PairLookup
            from subtable in lookup.Records(4, 2)
            select lookup.At(subtable[0]);

        // Takes only subtables whose value is a single number, the left glyph's advance; hence the
        // 4-byte pair records and 2-byte class values below.
        foreach (var pairs in subtables.Where(pairs => pairs[4] == AdvanceOfFirstOnly && pairs[6] == 0))
        {
            if (pairs[0] == 1)
                ReadGlyphPairs(pairs);
            else
                ReadClassPairs(pairs);
        }
    }

    /// <summary>The change of the left glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        if (_pairs.TryGetValue((left, right), out var change))
            return change;

        // A right glyph that is in no class counts as class 0; class 3 lies at byte 6 of the row.
        return _rows.TryGetValue(left, out var found)
            ? found.Row.Signed(2 * found.RightClasses.GetValueOrDefault(right))
            : 0;
    }

    private static IEnumerable<int> Covered(FontTable coverage) => coverage[0] == 1
        ? coverage.Records(2, 2).Select(glyph => glyph[0])
        : coverage.Records(2, 6).SelectMany(Glyphs);

    private static Dictionary<int, int> Classes(FontTable classes) => classes[0] == 1
        ? classes.Records(4, 2).Index().ToDictionary(entry => classes[2] + entry.Index, entry => entry.Item[0])
        : classes.Records(2, 6).SelectMany(Glyphs, (range, glyph) => (glyph, range[4])).ToDictionary();

    private static IEnumerable<int> Glyphs(FontTable range) => Enumerable.Range(range[0], range[2] - range[0] + 1);

    private void ReadGlyphPairs(FontTable table)
    {
        foreach (var (index, left) in Covered(table.Follow(2)).Index())
        {
            // TryAdd lets the earliest subtable win when a pair occurs again.
            foreach (var pair in table.Follow(10 + 2 * index).Records(0, 4))
                _pairs.TryAdd((left, pair[0]), pair.Signed(2));
        }
    }

    private void ReadClassPairs(FontTable table)
    {
        var (leftClasses, rightClasses) = (Classes(table.Follow(8)), Classes(table.Follow(10)));
        // Rows start at byte 16, one for each left class: with 10 right classes, left class 3
        // starts at 16 + 2 * 10 * 3 = 76.
        foreach (var left in Covered(table.Follow(2)))
            _rows.TryAdd(left, (table.At(16 + 2 * table[14] * leftClasses.GetValueOrDefault(left)), rightClasses));
    }
}
