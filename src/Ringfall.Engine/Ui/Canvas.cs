using Microsoft.Extensions.Logging;
using Ringfall.Engine.Input;

namespace Ringfall.Engine.Ui;

/// <summary>The root of the interface, as large as the screen; it hands the pointer and the keys to widgets.</summary>
public sealed class Canvas : IWidget
{
    private readonly GameEngine _engine;
    private readonly PointerRouter _pointer;
    private (int Width, int Height)? _laidOutFor;

    internal Canvas(GameEngine engine)
    {
        _engine = engine;
        _pointer = new PointerRouter(this);
        Root = new LayoutBox("Canvas", engine.Scene.Root) { Anchor = Anchor.Fill };
    }

    public LayoutBox Root { get; }

    LayoutBox IWidget.Box => Root;

    /// <summary>The topmost blocking box under the pointer at the start of this tick.</summary>
    public LayoutBox? Hovered => _pointer.Hovered;

    public bool IsPointerOverWidget => Hovered is not null;

    /// <summary>True when the last press of the left button landed on a widget and not on the world.</summary>
    public bool PressStartedOnWidget => _pointer.PressStartedOnWidget;

    /// <summary>The text field that takes all keys.</summary>
    public TextField? Focused { get; internal set; }

    internal bool IsLaidOut => _laidOutFor == ScreenPixels;

    private (int, int) ScreenPixels => (_engine.Viewport.PixelWidth, _engine.Viewport.PixelHeight);

    /// <summary>The topmost box that stops the pointer at a point of the screen.</summary>
    public LayoutBox? BoxAt(Vector2 point) => HitTest.BoxAt(Root, point);

    /// <summary>The box whose listeners a press at a point would reach.</summary>
    public LayoutBox? TargetAt(Vector2 point) => Listeners.PressTarget(BoxAt(point));

    /// <summary>True while a widget is shown, interactable, under no modal box, and nobody is typing.</summary>
    public bool AcceptsKeys(IWidget widget) => Focused is null && IsReachable(widget.Box);

    private bool IsReachable(LayoutBox box) => HitTest.TakesInput(box) && !HitTest.IsUnderModal(box);

    internal void InvalidateLayout() => _laidOutFor = null;

    internal void MarkLaidOut() => _laidOutFor = ScreenPixels;

    internal void RouteInput()
    {
        if (Focused is { } field && !IsReachable(field.Box))
            field.Blur();

        foreach (var input in _engine.Input.Events)
        {
            try
            {
                Route(input);
            }
            catch (Exception exception)
            {
                _engine.Log.LogError(exception, "A widget failed on {Kind} {Key}.", input.Kind, input.Key);
            }
        }

        _pointer.Hover(_engine.Input.Pointer);
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputEventKind.Pressed, Key: Key.MouseLeft }:
                if (Focused?.Box != TargetAt(input.Pointer))
                    Focused?.Blur();

                _pointer.Press(input.Pointer);
                break;
            case { Kind: InputEventKind.Released, Key: Key.MouseLeft }:
                _pointer.Release(new PointerEvent(input.Pointer));
                break;
            case { Kind: InputEventKind.FocusLost }:
                _pointer.Release(new PointerEvent(input.Pointer) { IsCancelled = true });
                break;
            case { Kind: InputEventKind.PointerMoved }:
                _pointer.Move(input.Pointer);
                break;
            case { Kind: InputEventKind.Scrolled }:
                Listeners.Nearest<IWheelListener>(BoxAt(input.Pointer))?.Get<IWheelListener>().OnWheel(input.Wheel);
                break;
            case not { Kind: InputEventKind.Released } when Focused is not null:
                Focused.Take(input);
                break;
            case { Kind: InputEventKind.Pressed } when _engine.Input.WasPressed(input.Key):
                Shortcut.Topmost(Root, input.Key)?.Trigger();
                break;
        }
    }
}
