using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Diagnostics;

/// <summary>Writes the smoothed rate of drawn frames, not of ticks, into a label.</summary>
public sealed class FPSDisplay(Label text, bool drawMs) : Component, IFrameListener
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    public void OnFrame(float deltaTime)
    {
        _deltaTime += (Engine.Clock.FrameSeconds - _deltaTime) * Smoothing;
        text.Text = drawMs
            ? string.Create(Engine.Host.Culture, $"{_deltaTime * 1000f:0.0} ms ({1f / _deltaTime:0.} fps)")
            : string.Create(Engine.Host.Culture, $"{1f / _deltaTime:0.} FPS");
    }
}
