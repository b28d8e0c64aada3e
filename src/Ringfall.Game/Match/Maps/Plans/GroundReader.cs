/*
 * Turns the ground lines of a map file into entries of one Ground. MapReader picks the method by
 * the line's keyword; earth sets a single value, while paints, pavings and markings are added to
 * lists in the order of the file. Spots, paths and areas differ only in the region they make and
 * share AddPaints. Malformed lines end in an error that the line itself creates.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>Reads the lines of a map file that colour its ground.</summary>
internal sealed class GroundReader(Ground ground)
{
    private const float DefaultRaggedness = 0.6f;
    private const float DefaultTile = 2f;

    /// <summary>
    /// A later earth line replaces an earlier one, height included, and a line without a height
    /// puts it back to 0.
    /// </summary>
    public void ReadEarth(MapLine line) =>
        (ground.Earth, ground.EarthHeight) = (line.Surface(line.Text.Word(0)), line.Text.Number("height", 0f));

    /// <summary>
    /// Each place becomes a region of its own, so the places are not joined as they are in a path.
    /// </summary>
    public void ReadSpots(MapLine line) =>
        AddPaints(line, [.. line.Points(atLeast: 1).Select(point => new Region([point], isFilled: false))]);

    public void ReadPath(MapLine line) => AddPaints(line, new Region(line.Points(2), isFilled: false).Rounded());

    public void ReadArea(MapLine line) => AddPaints(line, new Region(line.Points(3), isFilled: true).Rounded());

    public void ReadPavings(MapLine line)
    {
        var (width, depth) = line.Pair("tile") ?? (DefaultTile, DefaultTile);
        if (width <= 0f || depth <= 0f)
            throw line.Text.Error("a tile must have a size.");

        // Places are taken in pairs as opposite corners, so four places give two pavings with the
        // same options.
        ground.Pavings.AddRange(line.Rectangles().Select(area =>
            new Paving(line.Surface(line.Text.Word(0)), area, new Vector2(width, depth))
            {
                Joint = line.ColorOption("joint"),
                Wall = line.ColorOption("wall"),
                Level = (int)line.Text.Number("level", 0f),
            }));
    }

    public void ReadStripe(MapLine line)
    {
        var (color, width) = (line.Color(line.Text.Word(0)), line.Text.Number(1));
        var dashes = line.Pair("dash");
        foreach (var (from, to) in new Region(line.Points(atLeast: 2), isFilled: false).Sides)
        {
            var (length, direction) = (Vector2.Distance(from, to), (to - from).Normalized());
            // Without dashes, both values are the side's length, so the loop below runs once and
            // draws the whole side.
            var (dash, gap) = dashes ?? (length, length);
            // Beyond refusing bad input, this keeps the loop's step above 0, without which it
            // would not end.
            if (dash <= 0f || gap <= 0f)
                throw line.Text.Error("a stripe, its dashes and its gaps must have a length.");

            // Dashes start anew on each side. With dash 3 and gap 2, a side of 11 gets 0 to 3, 5
            // to 8 and 10 to 11, the last one cut at the corner.
            for (var start = 0f; start < length; start += dash + gap)
            {
                var end = MathF.Min(start + dash, length);
                var area = Footprint.Along(from + direction * start, from + direction * end, width);
                ground.Markings.Add(new Marking(area, color));
            }
        }
    }

    private void AddPaints(MapLine line, params Region[] regions)
    {
        var raggedness = line.Text.Number("ragged", DefaultRaggedness);
        // Each band is laid over all regions before the next one: two bands on three spots add six
        // paints.
        foreach (var band in line.Names)
        {
            if (band.Split(':') is not [var surface, var reach])
                throw line.Text.Error($"\"{band}\" should be a surface and its reach, as in sand:2.");

            ground.Paints.AddRange(regions.Select(region =>
                new Paint(line.Surface(surface), region, line.Text.ToNumber(reach), raggedness)));
        }
    }
}
