namespace Ringfall.Engine.Ui;

/// <summary>The pointer on the screen, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    /// <summary>True for a release that the player did not make: a drag took over, or the focus was lost.</summary>
    public bool IsCancelled { get; init; }
}

/// <summary>A component that makes its box take the pointer. A child's events go to the nearest listener.</summary>
public interface IPointerListener;

/// <summary>Hears a press on its box, and the end of that press wherever the pointer is by then.</summary>
public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its box.</summary>
public interface IClickListener : IPointerListener
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>Hears every move of a press that began on its box.</summary>
public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel over its box; positive notches are away from the player.</summary>
public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}
