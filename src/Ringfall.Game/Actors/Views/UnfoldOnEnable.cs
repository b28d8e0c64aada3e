using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views;

/// <summary>Opens a parachute whenever it is shown: the lines pay out first, then the canopy fills.</summary>
internal sealed class UnfoldOnEnable : Component, IFrameListener
{
    private const float Seconds = 0.4f;
    private const float PackedSize = 0.1f;

    private float _share;

    public void OnFrame(float deltaTime)
    {
        if (_share < 1f)
            Show(Scalars.MoveTowards(_share, 1f, deltaTime / Seconds));
    }

    protected override void OnEnabled() => Show(0f);

    private void Show(float share)
    {
        _share = share;
        var width = Scalars.Lerp(PackedSize, 1f, Scalars.SmoothStep(share));
        Owner.LocalScale = new Vector3(width, Scalars.Lerp(PackedSize, 1f, 2f * share), width);
    }
}
