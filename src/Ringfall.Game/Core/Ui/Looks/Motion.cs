using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Looks;

/// <summary>Poses its box in every frame by the seconds since the box was last shown.</summary>
internal sealed class Motion(Action<LayoutBox, double> pose) : Widget, IFrameListener
{
    private double _time;

    public void OnFrame(float deltaTime) => pose(Box, _time += deltaTime);

    protected override void OnEnabled() => pose(Box, _time = 0.0);
}
