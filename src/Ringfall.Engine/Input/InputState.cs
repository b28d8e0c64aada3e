using System.Runtime.InteropServices;

namespace Ringfall.Engine.Input;

/// <summary>Keys and mouse as they stand in this tick.</summary>
public sealed class InputState
{
    private readonly List<InputEvent> _events = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    public InputQueue Queue { get; } = new();

    /// <summary>What happened since the last tick, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    /// <summary>The pointer in interface units.</summary>
    public Vector2 Pointer { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Set by whatever draws a pointer of its own; the window then hides the system's.</summary>
    public bool IsCursorHidden { get; set; }

    /// <summary>True while the key is down, and for one tick even when a tap was shorter than that.</summary>
    public bool IsHeld(Key key) => _held.Contains(key) || _pressed.Contains(key);

    /// <summary>True in the one tick in which the key went down; a held key does not repeat.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    internal void BeginTick()
    {
        _events.Clear();
        _pressed.Clear();
        Wheel = 0f;
        Queue.DrainInto(_events);

        foreach (var input in _events)
        {
            Pointer = input.Pointer;
            Wheel += input.Wheel;
            switch (input.Kind)
            {
                case InputEventKind.Pressed when _held.Add(input.Key):
                    _pressed.Add(input.Key);
                    break;
                case InputEventKind.Released:
                    _held.Remove(input.Key);
                    break;
                case InputEventKind.FocusLost:
                    _held.Clear();
                    _pressed.Clear();
                    break;
            }
        }
    }
}
