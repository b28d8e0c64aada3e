namespace Ringfall.Engine.Input;

/// <summary>The keys and mouse buttons that the game tells apart. Letters name places on a US keyboard.</summary>
public enum Key
{
    None,
    MouseLeft,
    MouseRight,
    A,
    C,
    D,
    G,
    H,
    M,
    R,
    S,
    V,
    W,
    X,
    Digit1,
    Digit2,
    Digit3,
    Up,
    Down,
    Left,
    Right,
    Home,
    End,
    Space,
    Tab,
    Enter,
    Escape,
    Backspace,
    Delete,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
}
