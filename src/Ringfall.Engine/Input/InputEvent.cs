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

/// <summary>One thing that the player did, with the pointer's place at that moment in interface units.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Pointer,
    Key Key = Key.None,
    float Wheel = 0f,
    char Character = '\0');
