using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>A clipped view of a longer content box, moved by the wheel and by dragging.</summary>
public sealed class ScrollView(LayoutBox content, Axis axis) : Widget, IDragListener, IWheelListener, IFrameListener
{
    private const float UnitsPerNotch = 96f;
    private const float EasePerSecond = 14f;
    private const float FlingTicks = 8f;

    private float _distance;
    private float _target;
    private float _lastDrag;
    private long _lastDragTick;

    public LayoutBox Content { get; } = content;

    public Axis Axis { get; } = axis;

    /// <summary>Whether content that is shorter than the view stands in its middle rather than at its start.</summary>
    public bool CentersShortContent { get; set; }

    /// <summary>By how many units the content is longer than the view.</summary>
    public float Range => MathF.Max(0f, Content.Extent[(int)Axis] - Box.Extent[(int)Axis]);

    /// <summary>From 0 at the left or the top to 1 at the other end; setting it moves at once.</summary>
    public float Position
    {
        get => Scalars.InverseLerp(0f, Range, _distance);
        set => JumpTo(value * Range);
    }

    /// <summary>Glides until a widget of the content is as near to the middle as it can be.</summary>
    public void Reveal(IWidget widget, bool atOnce = false)
    {
        var center = Content.ScreenToLocal(widget.Box.ScreenRect.Center);
        var fromStart = Axis == Axis.Horizontal ? center.X - Content.Bounds.Min.X : Content.Bounds.Max.Y - center.Y;
        _target = Math.Clamp(fromStart - Box.Extent[(int)Axis] / 2f, 0f, Range);
        if (atOnce)
            JumpTo(_target);
    }

    public void OnWheel(float notches) => _target -= notches * UnitsPerNotch;

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Box.ScreenToLocal(pointer.Position) - Box.ScreenToLocal(pointer.Position - pointer.Delta);
        (_lastDrag, _lastDragTick) = (Axis == Axis.Horizontal ? -moved.X : moved.Y, Engine.Clock.Tick);
        JumpTo(_distance + _lastDrag);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (Engine.Clock.Tick - _lastDragTick <= 1)
            _target += _lastDrag * FlingTicks;
    }

    public void OnFrame(float deltaTime)
    {
        _target = Math.Clamp(_target, 0f, Range);
        var speed = (MathF.Abs(_target - _distance) + 1f) * EasePerSecond;
        Show(Scalars.MoveTowards(_distance, _target, speed * deltaTime));
    }

    protected override void OnCreated()
    {
        Box.ClipsChildren = true;
        Content.At(Axis == Axis.Horizontal ? Anchor.LeftEdge : Anchor.TopEdge).In(Box);
    }

    private void JumpTo(float distance)
    {
        Show(distance);
        _target = _distance;
    }

    private void Show(float distance)
    {
        _distance = Math.Clamp(distance, 0f, Range);
        var spare = MathF.Max(0f, Box.Extent[(int)Axis] - Content.Extent[(int)Axis]);
        var shift = (CentersShortContent ? spare / 2f : 0f) - _distance;
        Content.Offset = Axis == Axis.Horizontal ? new Vector2(shift, 0f) : new Vector2(0f, -shift);
    }
}
