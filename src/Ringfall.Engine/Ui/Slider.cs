using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Ui;

/// <summary>A value from 0 to 1 that is dragged along a track; the knob is a child of the filled surface.</summary>
public sealed class Slider(Surface fill, LayoutBox knob) : Control, IDragListener
{
    /// <summary>Raised when the player moves the knob, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? OnChanged;

    public float Value
    {
        get => fill.Fill;
        set
        {
            fill.Fill = value;
            knob.Anchor = Anchor.Point(fill.Fill, 0.5f);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = fill.Box.ScreenRect;
        var value = Scalars.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X);
        if (!IsUsable || value == Value)
            return;

        Value = value;
        OnChanged?.Invoke(value);
    }
}
