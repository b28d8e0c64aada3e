/*
 * Edits a label's text by means of two indexes, the caret and the fixed end of the selection; what
 * lies between them is selected, and equal indexes select nothing. Take sorts typed characters,
 * commands and keys, and each edit they make goes through Replace, which swaps the selection for
 * new text. OnFrame shows and places the caret, the selection and the placeholder from that state.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>One line that the player types. The caret and the selection are children of the left-set label.</summary>
public sealed class TextField(Label label, Label placeholder, LayoutBox caret, LayoutBox selection)
    : Control, IDragListener, IFrameListener
{
    private const double BlinkSeconds = 1.0;

    private int _caret;
    private int _selectionStart;
    /// <summary>
    /// Blinking is counted from the last caret move, so the caret is visible for the half second
    /// after it.
    /// </summary>
    private double _movedAt;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? OnSubmitted;

    public string Text
    {
        get => label.Text;
        set
        {
            // The label is set first, since MoveCaret clamps to the length of its text. MaxLength
            // is applied only in Replace, not here.
            label.Text = value;
            MoveCaret(value.Length, selects: false);
        }
    }

    public int MaxLength { get; set; } = 32;

    public bool IsFocused => Engine.Canvas.Focused == this;

    private (int Start, int End) Selected => (Math.Min(_caret, _selectionStart), Math.Max(_caret, _selectionStart));

    public void Focus() => Engine.Canvas.Focused = this;

    public void SelectAll() => (_selectionStart, _caret) = (0, Text.Length);

    public void Blur()
    {
        if (IsFocused)
            Engine.Canvas.Focused = null;
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsUsable)
            return;

        Focus();
        MoveCaret(IndexAt(pointer), selects: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), selects: true);

    public void OnFrame(float deltaTime)
    {
        var (start, end) = Selected;
        placeholder.Enabled = Text.Length == 0 && !IsFocused;
        selection.SetActive(IsFocused && end > start);
        caret.SetActive(IsFocused && (Engine.Clock.Time - _movedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (!IsFocused)
            return;

        caret.Offset = caret.Offset with { X = DistanceTo(_caret) };
        selection.Offset = selection.Offset with { X = DistanceTo(start) };
        selection.Size = selection.Size with { X = DistanceTo(end) - DistanceTo(start) };
    }

    internal void Take(InputEvent input)
    {
        if (input.Kind == InputEventKind.Typed)
            Replace(input.Character.ToString());
        else if (Engine.Input.IsHeld(Key.Control))
            TakeCommand(input.Key);
        else
            TakeKey(input.Key, Engine.Input.IsHeld(Key.Shift));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void TakeKey(Key key, bool selects)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(_caret + (key == Key.Left ? -1 : 1), selects);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, selects);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, selects the neighbouring character for Replace to remove:
                // in abcd with the caret at 2, Backspace selects 1 to 2 and leaves acd. At the
                // start of the text the clamp leaves it nothing to remove.
                if (_caret == _selectionStart)
                    MoveCaret(_caret + (key == Key.Backspace ? -1 : 1), selects: true);

                Replace("");
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter:
                // The focus is given up before the event, so a handler can focus the field again.
                Blur();
                OnSubmitted?.Invoke(Text);
                break;
        }
    }

    private void TakeCommand(Key key)
    {
        var (start, end) = Selected;
        // Both keys need a selection here; without one the clipboard keeps its content.
        if (key is Key.C or Key.X && end > start)
            Engine.Host.Clipboard = Text[start..end];

        if (key is Key.X or Key.V)
            Replace(key == Key.V ? Engine.Host.Clipboard : "");
        else if (key is Key.A)
            SelectAll();
    }

    /// <summary>Puts as much of a text in place of the selection as there is room for.</summary>
    private void Replace(string typed)
    {
        var (before, (start, end)) = (Text, Selected);
        // Selected characters give up their room: 30 of 32 used with 5 selected leaves 7. A
        // negative room, after a longer text was set, lets nothing in.
        var room = MaxLength - before.Length + end - start;
        // Characters are filtered before they are counted, so dropped ones use up no room;
        // newlines are among them, which keeps a pasted text on one line.
        var inserted = string.Concat(typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(room));
        label.Text = before[..start] + inserted + before[end..];
        MoveCaret(start + inserted.Length, selects: false);
    }

    private void MoveCaret(int index, bool selects)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        _selectionStart = selects ? _selectionStart : _caret;
        _movedAt = Engine.Clock.Time;
    }

    private int IndexAt(PointerEvent pointer)
    {
        var distance = label.Box.ScreenToLocal(pointer.Position).X - label.Box.Bounds.Min.X;
        // Picks the nearest gap between letters: with letters 10 wide, a press at 14 gives 1,
        // since 4 is less than 6.
        return Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(DistanceTo(index) - distance));
    }

    private float DistanceTo(int index)
    {
        // Takes letter i of the layout for character i of the text, which holds for a label
        // without markup on a single line. The cap covers a layout with fewer letters than the
        // text.
        var block = label.Typeset();
        var distance = 0f;
        foreach (var letter in block.Letters[..Math.Min(index, block.Letters.Length)])
            distance += letter.Advance * block.FontSize;

        return distance;
    }
}
