/*
 * Stacks children downwards from room.Max.Y, since y grows upwards. Each child's width is settled
 * before its height, which depends on it, and Arrange totals heights and weights before it places
 * anything.
 */
namespace Ringfall.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnFlow(float Gap = 0f, Align Along = Align.Start, Align Across = Align.Stretch)
    : LineFlow(Gap, Along, Across)
{
    internal override float MeasureWidth(LayoutBox box) => WidestChild(box);

    internal override float MeasureHeight(LayoutBox box, float width)
    {
        var height = Gaps(box.InFlow.Count, Gap);
        foreach (var child in box.InFlow)
            height += child.PreferredHeight(child.WidthIn(width, Across));

        return height;
    }

    internal override void Arrange(LayoutBox box, Rect room)
    {
        var (spare, weights) = (room.Height - Gaps(box.InFlow.Count, Gap), 0f);
        foreach (var child in box.InFlow)
        {
            weights += child.Grow;
            spare -= OwnHeight(child, child.WidthIn(room.Width, Across));
        }

        // In a room 100 high with gap 10 and two children of own height 20, spare is 50; if one
        // has Grow 1, it becomes 70 high. A negative spare adds nothing, so children keep their
        // own heights and overflow.
        var perWeight = weights > 0f ? MathF.Max(0f, spare) / weights : 0f;
        var y = room.Max.Y - (weights > 0f ? 0f : Along.Before(spare));
        foreach (var child in box.InFlow)
        {
            var width = child.WidthIn(room.Width, Across);
            var height = OwnHeight(child, width) + child.Grow * perWeight;
            child.Place(new Rect(room.Min.X + Across.Before(room.Width - width), y - height, width, height));
            y -= height + Gap;
        }
    }

    /// <summary>
    /// A growing child counts with its set or minimum height, not its preferred one.
    /// </summary>
    private static float OwnHeight(LayoutBox child, float width) =>
        child.Grow > 0f ? MathF.Max(child.Size.Y, child.MinSize.Y) : child.PreferredHeight(width);
}
