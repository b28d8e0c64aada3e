namespace Ringfall.Engine.Ui;

/// <summary>A widget that the player works. One that is not interactable still stops the pointer.</summary>
public abstract class Control : Widget, IPressListener
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while the control is shown and neither its own switch nor a group forbids input.</summary>
    public bool IsUsable => HitTest.TakesInput(Box);

    public bool IsHovered => Listeners.PressTarget(Engine.Canvas.Hovered) == Box;

    public bool IsPressed { get; private set; }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
