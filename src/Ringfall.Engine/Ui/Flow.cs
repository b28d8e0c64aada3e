/*
 * Splits layout into measuring and arranging: height is measured for a given width, because it can
 * depend on it, and Arrange then gives each child its rectangle through Place. The layered flow
 * keeps no state, so the one instance in Layers can serve any number of boxes.
 */
namespace Ringfall.Engine.Ui;

/// <summary>How a box places those of its shown children that have no anchor.</summary>
public abstract record Flow
{
    /// <summary>Children lie on top of each other: centred if they have a size, else filling the box.</summary>
    public static readonly Flow Layers = new LayerFlow();

    internal abstract float MeasureWidth(LayoutBox box);

    internal abstract float MeasureHeight(LayoutBox box, float width);

    internal abstract void Arrange(LayoutBox box, Rect room);

    /// <summary>
    /// Three children have two gaps; the Max keeps an empty box at 0 instead of minus one gap.
    /// </summary>
    private protected static float Gaps(int count, float gap) => Math.Max(0, count - 1) * gap;

    private protected static float WidestChild(LayoutBox box)
    {
        var widest = 0f;
        foreach (var child in box.InFlow)
            widest = MathF.Max(widest, child.PreferredWidth);

        return widest;
    }

    private sealed record LayerFlow : Flow
    {
        internal override float MeasureWidth(LayoutBox box) => WidestChild(box);

        internal override float MeasureHeight(LayoutBox box, float width)
        {
            var tallest = 0f;
            foreach (var child in box.InFlow)
                tallest = MathF.Max(tallest, child.PreferredHeight(child.WidthIn(width, Align.Stretch)));

            return tallest;
        }

        internal override void Arrange(LayoutBox box, Rect room)
        {
            foreach (var child in box.InFlow)
            {
                // Width comes first because HeightIn needs it, just as MeasureHeight settles it
                // before asking for a preferred height.
                var width = child.WidthIn(room.Width, Align.Stretch);
                var height = child.HeightIn(room.Height, width, Align.Stretch);
                child.Place(Rect.Around(room.Center, new Vector2(width, height)));
            }
        }
    }
}
