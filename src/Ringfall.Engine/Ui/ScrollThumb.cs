/*
 * Sizes and shifts the thumb on each frame to match the scroll view, and turns a drag back into a
 * scroll position. Both directions share _travel, the length of track that the thumb leaves free,
 * as the last frame found it.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>Shows on a track which part of a scroll view is in sight, and scrolls it when dragged.</summary>
public sealed class ScrollThumb(ScrollView view, Visual look) : Widget, IDragListener, IFrameListener
{
    private const float MinLength = 32f;

    private float _travel;

    private bool IsHorizontal => view.Axis == Axis.Horizontal;

    public void OnFrame(float deltaTime)
    {
        var axis = (int)view.Axis;
        var (track, inSight) = (Box.ParentBox!.Extent[axis], view.Box.Extent[axis]);
        look.Enabled = view.Range > 0f;
        // The sum is the content's length: a track of 200, 300 in sight and a range of 700 give
        // 60.
        var length = look.Enabled ? MathF.Max(MinLength, track * inSight / (inSight + view.Range)) : 0f;
        _travel = track - length;
        Box.Size = IsHorizontal ? new Vector2(length, 0f) : new Vector2(0f, length);
        Box.Offset = (IsHorizontal ? Vector2.UnitX : -Vector2.UnitY) * _travel * view.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_travel > 0f)
            view.Position += (IsHorizontal ? pointer.Delta.X : -pointer.Delta.Y) / _travel;
    }

    protected override void OnCreated() => Box.At(IsHorizontal ? Anchor.LeftEdge : Anchor.TopEdge);
}
