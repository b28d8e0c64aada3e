/*
 * Turns the lines that place models into props and scatters of the plan. Put and row lines add
 * props at once, strew lines only record a scatter in the plan, and grow lines wait in a list
 * until Finish sows them. Finish must therefore run once, after the last line, when the edge, the
 * ground and all placed props are known. PropShelf supplies the models, one for each paint on the
 * line.
 */
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>Reads the lines of a map file that place models.</summary>
internal sealed class PropReader(MapPlan plan, PropShelf shelf)
{
    private const float DefaultSpacing = 4f;
    /// <summary>
    /// Serves growths twice: as the room kept round each one and as the least distance inside the
    /// map's edge.
    /// </summary>
    private const float WalkingGap = 2f;
    private const float StrewingGap = 0.2f;

    private readonly List<Scatter> _growths = [];

    public void ReadPlaced(MapLine line)
    {
        // Scale comes before height, so the height is not scaled: scale 2 with height 1 still
        // stands 1 above the ground.
        var pose = Matrix4x4.CreateScale(line.Text.Number("scale", 1f))
            * Matrix4x4.CreateTranslation(0f, line.Text.Number("height", 0f), 0f);
        Add(shelf.Take(line, line.Text.Word(0)), line.Places.Select(place => pose * place));
    }

    /// <summary>Lines a model up along its x, stretched a little so that each side is filled exactly.</summary>
    public void ReadRow(MapLine line)
    {
        var models = shelf.Take(line, line.Text.Word(0));
        // The End point lies half a length from the model's middle, so an x of 2 means a length of
        // 4. The first model sets the measure for all paints.
        var length = 2f * models[0].Point("End").Position.X;

        // The count is rounded and at least 1. With a length of 4, a side of 10 gives 2.5, which
        // rounds to the even 2; each copy is stretched by 1.25 and they stand at 2.5 and 7.5 along
        // the side.
        Add(models,
            from side in new Region(line.Points(atLeast: 2), isFilled: false).Sides
            let span = (side.To - side.From).OnGround()
            let count = Math.Max(1, (int)MathF.Round(span.Length() / length))
            from index in Enumerable.Range(0, count)
            select Matrix4x4.CreateScale(span.Length() / count / length, 1f, 1f)
                * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(span.Yaw() - 90f))
                * Matrix4x4.CreateTranslation(side.From.OnGround() + span * ((index + 0.5f) / count)));
    }

    /// <summary>
    /// Being solid makes Sow keep clear of spawn and wait points too.
    /// </summary>
    public void ReadGrowth(MapLine line) =>
        _growths.Add(ReadScatter(line, WalkingGap, band: (float.MinValue, -WalkingGap)) with { IsSolid = true });

    public void ReadStrewing(MapLine line) =>
        plan.Strewings.Add(ReadScatter(line, StrewingGap, band: (float.MinValue, float.MaxValue)));

    /// <summary>Does what has to wait for the whole map: the props' own points, and sowing round all of it.</summary>
    public void Finish()
    {
        var within = plan.Props.Where(prop => plan.Edge.DistanceTo(prop.Position.FromAbove()) < 0f);
        // Points must be in the plan before the sowing below, which keeps clear of them. Props
        // beyond the edge contribute none, and neither do grown ones.
        plan.Points.AddRange(within.SelectMany(prop => prop.Points()));

        foreach (var growth in _growths)
            plan.Props.AddRange(growth.Sow(plan, Vector2.Zero, plan.Header.PictureSize / 2f));
    }

    private Scatter ReadScatter(MapLine line, float gap, (float, float) band)
    {
        var surfaces = line.Text.Option("on") ?? throw line.Text.Error("a scatter needs surfaces, as in on=grass.");
        var spacing = line.Text.Number("every", DefaultSpacing);
        // Sow divides by the spacing and picks from the models, so neither may be missing.
        if (spacing <= 0f || line.Text.Words.Count == 0)
            throw line.Text.Error("a scatter needs a model and a spacing above 0.");

        // Stream is one more than the number of scatters read so far, which holds only because
        // callers store each result at once. Adding a scatter line higher up shifts the streams of
        // those after it and so changes their layout.
        var scatter = new Scatter(
            [.. line.Names.SelectMany(name => shelf.Take(line, name))],
            [.. surfaces.Split(',').Select(line.Surface)],
            spacing,
            Stream: _growths.Count + plan.Strewings.Count + 1);

        return scatter with
        {
            Scale = line.Pair("scale") ?? scatter.Scale,
            Gap = line.Text.Number("gap", gap),
            Band = line.Pair("band") ?? band,
        };
    }

    /// <summary>
    /// Models take turns in the order of the placements: two paints over five placements go 0, 1,
    /// 0, 1, 0. The count starts again with each line but runs on across the sides of a row.
    /// </summary>
    private void Add(Model[] models, IEnumerable<Matrix4x4> placements) =>
        plan.Props.AddRange(placements.Select((placement, i) => new PlacedProp(models[i % models.Length], placement)));
}
