namespace Ringfall.Engine.Ui;

/// <summary>Follows one press from its start to its end: it stays with the box that it began on.</summary>
internal sealed class PointerRouter(Canvas canvas)
{
    /// <summary>How far a press on a button may slip before the list around it takes it as a drag.</summary>
    private const float DragThreshold = 8f;

    private LayoutBox? _pressed;
    private LayoutBox? _draggable;
    private bool _isDragging;
    private Vector2 _lastPosition;

    public LayoutBox? Hovered { get; private set; }

    public bool PressStartedOnWidget { get; private set; }

    public void Hover(Vector2 position)
    {
        Hovered = canvas.BoxAt(position);

        // A widget that was hidden has forgotten its press, and must not find it again when it comes back.
        if (_pressed is { IsActiveInScene: false })
            _pressed = null;
        if (_draggable is { IsActiveInScene: false })
            _draggable = null;
    }

    public void Press(Vector2 position)
    {
        var hit = canvas.BoxAt(position);
        PressStartedOnWidget = hit is not null;
        _pressed = Listeners.PressTarget(hit);
        _draggable = Listeners.Nearest<IDragListener>(hit);
        _isDragging = false;
        _lastPosition = position;
        Listeners.Press(_pressed, new PointerEvent(position));
    }

    public void Move(Vector2 position)
    {
        if (_draggable is null)
            return;

        var pointer = new PointerEvent(position, position - _lastPosition);
        if (_pressed is { } pressed && pressed != _draggable)
        {
            if (pointer.Delta.Length() < DragThreshold)
                return;

            _pressed = null;
            Listeners.Release(pressed, pointer with { IsCancelled = true });
        }

        _isDragging = true;
        _lastPosition = position;
        Listeners.Drag(_draggable, pointer);
    }

    public void Release(PointerEvent pointer)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _draggable : null);
        (_pressed, _draggable) = (null, null);
        var clicks = !pointer.IsCancelled && canvas.TargetAt(pointer.Position) == pressed;

        Listeners.EndDrag(dragged, pointer);
        Listeners.Release(pressed, pointer);
        if (clicks)
            Listeners.Click(pressed, pointer);
    }
}
