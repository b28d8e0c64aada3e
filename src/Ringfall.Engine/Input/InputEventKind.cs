namespace Ringfall.Engine.Input;

/// <summary>What kind of thing the player did.</summary>
public enum InputEventKind
{
    Pressed,

    /// <summary>A held key repeats; only text fields care.</summary>
    Repeated,
    Released,
    PointerMoved,
    Scrolled,
    Typed,
    FocusLost,
}
