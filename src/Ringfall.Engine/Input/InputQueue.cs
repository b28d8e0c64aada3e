namespace Ringfall.Engine.Input;

/// <summary>The way in for keys and mouse: the window and the game driver both write here, between ticks.</summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> _events = [];
    private Vector2 _pointer;

    public void Press(Key key) => _events.Add(new InputEvent(InputEventKind.Pressed, _pointer, key));

    public void Repeat(Key key) => _events.Add(new InputEvent(InputEventKind.Repeated, _pointer, key));

    public void Release(Key key) => _events.Add(new InputEvent(InputEventKind.Released, _pointer, key));

    public void MovePointer(Vector2 position)
    {
        if (_pointer == position)
            return;

        _pointer = position;
        _events.Add(new InputEvent(InputEventKind.PointerMoved, position));
    }

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Scroll(float notches) => _events.Add(new InputEvent(InputEventKind.Scrolled, _pointer, Wheel: notches));

    public void Type(string text)
    {
        foreach (var character in text)
            _events.Add(new InputEvent(InputEventKind.Typed, _pointer, Character: character));
    }

    public void LoseFocus() => _events.Add(new InputEvent(InputEventKind.FocusLost, _pointer));

    internal void DrainInto(List<InputEvent> target)
    {
        target.AddRange(_events);
        _events.Clear();
    }
}
