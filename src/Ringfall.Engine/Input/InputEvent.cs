namespace Ringfall.Engine.Input;

/// <summary>One thing that the player did, with the pointer's place at that moment in interface units.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Pointer,
    Key Key = Key.None,
    float Wheel = 0f,
    char Character = '\0');
