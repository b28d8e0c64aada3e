/*
 * Shares a row's width among its children and places them. MeasureWidth tells how wide the row
 * would like to be; MeasureHeight and Arrange are given a width and both go through Share, so
 * heights are measured at the widths that the children will get. Share settles one factor for
 * growing and one for shrinking, and WidthOf turns them into a child's width.
 */
namespace Ringfall.Engine.Ui;

/// <summary>Children from left to right. In too little room, those without a width of their own give way.</summary>
public sealed record RowFlow(float Gap = 0f, Align Along = Align.Center, Align Across = Align.Center)
    : LineFlow(Gap, Along, Across)
{
    internal override float MeasureWidth(LayoutBox box)
    {
        var (width, weights, perWeight) = (Gaps(box.InFlow.Count, Gap), 0f, 0f);
        foreach (var child in box.InFlow)
        {
            weights += child.Grow;
            if (child.Grow > 0f)
                perWeight = MathF.Max(perWeight, child.PreferredWidth / child.Grow);
            else
                width += child.PreferredWidth;
        }

        // Wide enough for the neediest growing child: weights 1 and 2 that prefer 50 and 60 need
        // 50 and 30 per weight, so together they ask for 3 * 50 = 150.
        return width + weights * perWeight;
    }

    internal override float MeasureHeight(LayoutBox box, float width)
    {
        var (shares, tallest) = (Share(box, width), 0f);
        foreach (var child in box.InFlow)
            tallest = MathF.Max(tallest, child.PreferredHeight(shares.WidthOf(child)));

        return tallest;
    }

    internal override void Arrange(LayoutBox box, Rect room)
    {
        var shares = Share(box, room.Width);
        var unused = room.Width - Gaps(box.InFlow.Count, Gap);
        // Room is left over when no child grows, or when MaxWidth holds a growing one back; it is
        // not shared out again.
        foreach (var child in box.InFlow)
            unused -= shares.WidthOf(child);

        var x = room.Min.X + Along.Before(unused);
        foreach (var child in box.InFlow)
        {
            var width = shares.WidthOf(child);
            var height = child.HeightIn(room.Height, width, Across);
            child.Place(new Rect(x, room.Max.Y - height - Across.Before(room.Height - height), width, height));
            x += width + Gap;
        }
    }

    private static float LeastWidth(LayoutBox child) => child.Size.X > 0f ? child.Size.X : child.MinSize.X;

    private Shares Share(LayoutBox box, float width)
    {
        var (spare, weights, slack) = (width - Gaps(box.InFlow.Count, Gap), 0f, 0f);
        foreach (var child in box.InFlow)
        {
            weights += child.Grow;
            spare -= child.Grow > 0f ? LeastWidth(child) : child.PreferredWidth;
            slack += child.Grow > 0f ? 0f : child.PreferredWidth - LeastWidth(child);
        }

        // Two children that prefer 200, with minimums of 100 and 50, in a width of 300 lack 100 of
        // a slack of 250: a squeeze of 0.4 makes them 160 and 140. With too little slack, or none,
        // all go to their least width and the row overflows.
        return spare >= 0f
            ? new Shares(PerWeight: weights > 0f ? spare / weights : 0f, Squeeze: 0f)
            : new Shares(PerWeight: 0f, Squeeze: -spare < slack ? -spare / slack : 1f);
    }

    private readonly record struct Shares(float PerWeight, float Squeeze)
    {
        public float WidthOf(LayoutBox child) => child.Grow > 0f
            ? MathF.Min(child.MaxWidth, LeastWidth(child) + child.Grow * PerWeight)
            : float.Lerp(child.PreferredWidth, LeastWidth(child), Squeeze);
    }
}
