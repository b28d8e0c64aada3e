/*
 * Eases a toggle's knob and track towards its state frame by frame, and jumps straight there when
 * shown; both paths go through Show, which keeps the two in step.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Looks;

/// <summary>Slides a toggle's knob and colours its track.</summary>
internal sealed class ToggleLook(Toggle toggle, Shape track, LayoutBox knob) : Widget, IFrameListener
{
    private const float Travel = 30f;
    private const float SlidesPerSecond = 9f;

    private float _position;

    private float Target => toggle.IsOn ? 1f : 0f;

    public void OnFrame(float deltaTime) => Show(Scalars.MoveTowards(_position, Target, SlidesPerSecond * deltaTime));

    protected override void OnEnabled() => Show(Target);

    private void Show(float position)
    {
        _position = position;
        // Half of Travel to either side of the centre: position 0 gives -15, 1 gives +15.
        knob.Offset = new Vector2((position - 0.5f) * Travel, 0f);
        track.Color = Rgba.Lerp(Theme.Ink, Theme.Green, position);
    }
}
