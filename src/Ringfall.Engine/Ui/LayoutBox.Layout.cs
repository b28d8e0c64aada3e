/*
 * Measures a tree of boxes and gives them their places. RefreshLayout climbs to the top box and
 * hangs it in the viewport; from there Place works downwards, leaving the flow's children to
 * Flow.Arrange and hanging the anchored ones itself. Sizes come up the other way, from the flow
 * and the text, and are kept until ForgetLayout drops them. Width is settled before height,
 * because a height is measured for a given width.
 */
namespace Ringfall.Engine.Ui;

// Layout is lazy: a change marks the box and its ancestors, and the next question lays out what is marked.
public sealed partial class LayoutBox
{
    private Rect _slot;
    private Vector2 _extent;
    private bool _layoutIsStale = true;
    private float? _preferredWidth;
    private (float Width, float Height)? _preferredHeight;

    /// <summary>The text that the box measures, if it has one.</summary>
    internal Label? Content { get; set => Change(ref field, value); }

    /// <summary>How far this box and those around it are scaled down to fit their design widths in.</summary>
    internal float InheritedDesignScale => DesignScale * (ParentBox?.InheritedDesignScale ?? 1f);

    internal FlowChildren InFlow => new(Children);

    internal float PreferredWidth => _preferredWidth ??= Size.X > 0f ? Size.X : LimitWidth(MeasureWidth());

    internal float PreferredHeight(float width)
    {
        if (Size.Y > 0f)
            return Size.Y;

        // One width is remembered at a time: asking for 200, 300 and 200 again measures three
        // times.
        if (_preferredHeight?.Width != width)
            _preferredHeight = (width, MathF.Max(MinSize.Y, MeasureHeight(width)));

        return _preferredHeight.Value.Height;
    }

    /// <summary>
    /// MinSize beats the room: with room for 100, a preferred width of 150 and a minimum of 120,
    /// the box gets 120.
    /// </summary>
    internal float WidthIn(float room, Align align) =>
        Size.X > 0f ? Size.X : LimitWidth(align == Align.Stretch ? room : MathF.Min(room, PreferredWidth));

    internal float HeightIn(float room, float width, Align align) =>
        Size.Y <= 0f && align == Align.Stretch ? MathF.Max(room, MinSize.Y) : PreferredHeight(width);

    /// <summary>Takes a place, measured from the parent's bottom left corner, and lays the children out.</summary>
    internal void Place(Rect slot)
    {
        // Stored before the early return, so a box that has only moved keeps the layout of its
        // children.
        _slot = slot;
        ScaleToFit(slot.Width);
        // A slot 600 wide under a design width of 800 gives a scale of 0.75 and an extent 800 wide
        // for the children.
        var extent = slot.Size / DesignScale;
        if (!_layoutIsStale && extent == _extent)
            return;

        _extent = extent;
        _layoutIsStale = false;
        Flow.Arrange(this, new Rect(Vector2.Zero, extent).Inset(Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is LayoutBox { Anchor: { } anchor } child)
                child.Hang(anchor, extent);
        }
    }

    internal void InvalidateLayout()
    {
        // The ancestors' sizes may depend on this box, and Place could turn back at an unmarked
        // one before it got here.
        for (var box = this; box is not null; box = box.ParentBox)
            box.ForgetLayout();

        Engine.Canvas?.InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }

    private void ForgetLayout() => (_layoutIsStale, _preferredWidth, _preferredHeight) = (true, null, null);

    private void ScaleToFit(float width)
    {
        var scale = width > 0f && width < DesignWidth ? width / DesignWidth : 1f;
        if (scale == DesignScale)
            return;

        // Small texts make up for the scale, so all that was measured under the old one is wrong.
        DesignScale = scale;
        ForgetLayoutBelow();
    }

    private void ForgetLayoutBelow()
    {
        ForgetLayout();
        foreach (var child in Children.OfType<LayoutBox>())
            child.ForgetLayoutBelow();
    }

    private void RefreshLayout()
    {
        // The canvas's mark is taken for active boxes alone; for others the question goes to the
        // top box, where Place returns early if nothing is stale.
        if (IsActiveInScene && Engine.Canvas.IsLaidOut)
            return;

        var top = this;
        while (top.ParentBox is { } above)
            top = above;

        top.Hang(top.Anchor ?? Ui.Anchor.Center, Engine.Viewport.Size);
        if (top == Engine.Canvas.Root)
            Engine.Canvas.MarkLaidOut();
    }

    private void Hang(Anchor anchor, Vector2 parentExtent)
    {
        // Where the anchor is a point, the room is zero less the margins. At the right edge of a
        // parent 400 wide, with a right margin of 10, a width of 100 and a pivot of 1, the room is
        // -10 and the slot starts at 400 + (-10 - 100) = 290, which leaves the margin free.
        var min = anchor.Min * parentExtent + new Vector2(Margin.Left, Margin.Bottom);
        var room = anchor.Max * parentExtent - new Vector2(Margin.Right, Margin.Top) - min;
        var width = anchor.Max.X > anchor.Min.X ? LimitWidth(room.X) : PreferredWidth;
        var height = anchor.Max.Y > anchor.Min.Y ? MathF.Max(room.Y, MinSize.Y) : PreferredHeight(width);
        var size = new Vector2(width, height);
        Place(new Rect(min + (room - size) * Pivot, size));
    }

    private float LimitWidth(float width) => MathF.Max(MinSize.X, MathF.Min(width, MaxWidth));

    private float MeasureWidth() =>
        MathF.Max(Flow.MeasureWidth(this), Content?.MeasureWidth() ?? 0f) + Padding.Horizontal;

    private float MeasureHeight(float width)
    {
        var inner = width - Padding.Horizontal;
        return MathF.Max(Flow.MeasureHeight(this, inner), Content?.MeasureHeight(inner) ?? 0f) + Padding.Vertical;
    }
}
