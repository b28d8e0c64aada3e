using Ringfall.Engine.Input;

namespace Ringfall.Engine.Ui;

/// <summary>
/// Lets a key click its box while the box is shown, interactable and under no modal box. A key press reaches
/// only the topmost such box, and a held key does not repeat.
/// </summary>
public sealed class Shortcut(params Key[] keys) : Widget
{
    /// <summary>Raised for the key alone, for a box that is no button.</summary>
    public event Action? OnTriggered;

    /// <summary>
    /// Names, at each press, the box that the key clicks in place of its own, such as the default button of a
    /// dialog whose buttons come and go. The key then works only while that box could take it.
    /// </summary>
    public Func<IWidget?>? Target { get; init; }

    internal static Shortcut? Topmost(LayoutBox box, Key key)
    {
        if (!HitTest.IsPresent(box))
            return null;

        for (var i = box.Children.Count - 1; i >= 0; i--)
        {
            if (box.Children[i] is LayoutBox child && Topmost(child, key) is { } found)
                return found;
        }

        for (var i = 0; i < box.Components.Count; i++)
        {
            if (box.Components[i] is Shortcut shortcut && shortcut.Answers(key))
                return shortcut;
        }

        return null;
    }

    internal void Trigger()
    {
        var box = Target?.Invoke()?.Box ?? Box;
        var pointer = new PointerEvent(box.ScreenRect.Center);
        Listeners.Press(box, pointer);
        Listeners.Release(box, pointer);
        Listeners.Click(box, pointer);
        OnTriggered?.Invoke();
    }

    private bool Answers(Key key) =>
        Enabled && Array.IndexOf(keys, key) >= 0 && Engine.Canvas.AcceptsKeys(this)
        && (Target is null || Target() is { } target && Engine.Canvas.AcceptsKeys(target));
}
