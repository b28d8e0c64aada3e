/*
 * Reads the input state of Raylib once a frame and turns it into events for the engine's queue.
 * Keys and mouse buttons both end in SetDown, which compares the state with the set of keys
 * already reported as down and queues only the changes. Strike forces a fresh press for a key that
 * moved between two pumps, which a look at the present state alone would miss. The struck keys are
 * kept until the next pump, so WasStruck answers for the latest Pump.
 */
using Raylib_cs;
using Ringfall.Engine;
using Ringfall.Engine.Input;

namespace Ringfall.Desktop.Windowing;

/// <summary>Carries the window's keys and mouse into the engine's input queue.</summary>
internal sealed class InputPump(GameEngine engine) : IDisposable
{
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
    [
        (Key.Shift, [KeyboardKey.LeftShift, KeyboardKey.RightShift]),
        (Key.Control,
            [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper]),
        (Key.A, [KeyboardKey.A]),
        (Key.C, [KeyboardKey.C]),
        (Key.D, [KeyboardKey.D]),
        (Key.G, [KeyboardKey.G]),
        (Key.H, [KeyboardKey.H]),
        (Key.M, [KeyboardKey.M]),
        (Key.R, [KeyboardKey.R]),
        (Key.S, [KeyboardKey.S]),
        (Key.V, [KeyboardKey.V]),
        (Key.W, [KeyboardKey.W]),
        (Key.X, [KeyboardKey.X]),
        (Key.Digit1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Digit2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Digit3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Home, [KeyboardKey.Home]),
        (Key.End, [KeyboardKey.End]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Backspace, [KeyboardKey.Backspace]),
        (Key.Delete, [KeyboardKey.Delete]),
    ];

    private readonly InputQueue _queue = engine.Input.Queue;
    /// <summary>
    /// Keys and buttons whose press has been queued and whose release has not.
    /// </summary>
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<KeyboardKey> _struck = [];
    private readonly X11Clicks? _clicks = X11Clicks.Attach();
    private bool _hadFocus;

    /// <summary>True when the key went down since the last pump, even if it is already up again.</summary>
    public bool WasStruck(KeyboardKey key) => _struck.Contains(key);

    public void Pump()
    {
        PumpFocus();
        PumpMouse();
        PumpKeys();
        ShowOrHideCursor();

        // A code point above U+FFFF becomes two chars, hence a string and not a char.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
            _queue.Type(char.ConvertFromUtf32(codePoint));
    }

    public void Dispose() => _clicks?.Dispose();

    private void PumpFocus()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        // Only the step from focused to unfocused counts, so a window that opens without focus
        // reports no loss.
        if (_hadFocus && !hasFocus)
            _queue.LoseFocus();

        _hadFocus = hasFocus;
    }

    private void PumpMouse()
    {
        // The mouse is measured in window units and the viewport in rendered pixels: 1440 pixels
        // on a height of 720 give a factor of 2. A height of zero counts as 1.
        var toPixels = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        _queue.MovePointer(engine.Viewport.PixelToUnits(Raylib.GetMousePosition() * toPixels));
        PumpButton(Key.MouseLeft, MouseButton.Left);
        PumpButton(Key.MouseRight, MouseButton.Right);

        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
            _queue.Scroll(notches);
    }

    private void PumpButton(Key key, MouseButton button)
    {
        // A noted press is struck even if the button is up again by now; the call below then
        // queues its release. Without the X11 listener only the present state counts.
        if (_clicks?.TakePress(key) == true)
            Strike(key);

        SetDown(key, Raylib.IsMouseButtonDown(button));
    }

    private void PumpKeys()
    {
        _struck.Clear();
        // Raylib queues the keys that went down and returns 0 once the queue is empty.
        while (Raylib.GetKeyPressed() is > 0 and var code)
            _struck.Add((KeyboardKey)code);

        // All presses go first: a shortcut typed within one frame must still find its modifier down.
        foreach (var (key, sources) in Keys)
        {
            foreach (var source in sources)
            {
                if (_struck.Contains(source))
                    Strike(key);
                else if (Raylib.IsKeyPressedRepeat(source))
                    _queue.Repeat(key);
            }
        }

        // A key stays down while at least one of its sources is held. One that was struck and let
        // go within the frame is released here, after its press.
        foreach (var (key, sources) in Keys)
            SetDown(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
    }

    private void ShowOrHideCursor()
    {
        if (engine.Input.IsCursorHidden == Raylib.IsCursorHidden())
            return;

        if (engine.Input.IsCursorHidden)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
    }

    // The key may have come up and gone down again within one frame.
    private void Strike(Key key)
    {
        // A key still in the down set gets a release and then a press; for any other key this
        // first call does nothing.
        SetDown(key, false);
        SetDown(key, true);
    }

    private void SetDown(Key key, bool down)
    {
        // Add and Remove return false when nothing changes, so a held key is pressed just once.
        if (down && _down.Add(key))
            _queue.Press(key);
        else if (!down && _down.Remove(key))
            _queue.Release(key);
    }
}
