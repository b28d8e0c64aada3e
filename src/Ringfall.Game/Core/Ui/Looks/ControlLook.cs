using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Looks;

/// <summary>Lightens a control under the pointer, sinks it while pressed and greys it when it is off.</summary>
internal sealed class ControlLook(Control control) : Widget, IFrameListener, IPressListener
{
    private const float HoverBrightness = 0.1f;
    private const float PressBrightness = -0.14f;
    private const float DisabledBrightness = -0.25f;
    private const float SinkUnits = 5f;
    private const float ChangePerSecond = 9f;

    private float _hover;
    private float _press;

    /// <summary>Cleared for a control that has a way of its own to look switched off.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>
    /// Asked every frame by a control with a price. While the price is out of reach the control looks switched off,
    /// yet it still lights up and sinks, since pressing it leads to where the price can be earned.
    /// </summary>
    public Func<bool>? IsWithinReach { get; set; }

    public void OnFrame(float deltaTime)
    {
        var step = ChangePerSecond * deltaTime;
        _hover = Scalars.MoveTowards(_hover, control is { IsHovered: true, IsUsable: true } ? 1f : 0f, step);
        if (_press > 0f || control.IsPressed)
            Sink(Scalars.MoveTowards(_press, control.IsPressed ? 1f : 0f, step));

        // A chosen tab is often switched off only so that it cannot be chosen again.
        var isOff = !control.Interactable && control is not ChoiceButton { IsSelected: true };
        var isOutOfReach = control.Interactable && IsWithinReach?.Invoke() == false;
        var live = float.Lerp(_hover * HoverBrightness, PressBrightness, _press);
        Box.IsGreyed = GreysOut && (isOff || isOutOfReach);
        Box.Brightness = !Box.IsGreyed ? live : isOutOfReach ? DisabledBrightness + live : DisabledBrightness;
    }

    // A key presses and releases within one tick, and should be seen to all the same.
    public void OnPress(PointerEvent pointer)
    {
        if (control.IsUsable)
            Sink(1f);
    }

    public void OnRelease(PointerEvent pointer)
    {
    }

    protected override void OnDisabled()
    {
        _hover = 0f;
        if (_press > 0f)
            Sink(0f);
    }

    private void Sink(float depth)
    {
        _press = depth;
        if (control is Button)
            Box.Scale = 1f - (depth > 0f ? depth * SinkUnits / MathF.Max(Box.Extent.X, Theme.ButtonHeight) : 0f);
    }
}
