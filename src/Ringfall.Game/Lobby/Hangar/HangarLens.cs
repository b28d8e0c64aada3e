using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Hangar;

/// <summary>Scales the hangar down with the windows on a narrow screen, to keep its place among them.</summary>
internal sealed class HangarLens(Camera camera, float fieldOfView) : Component, IFrameListener
{
    public void OnFrame(float deltaTime)
    {
        var widening = MathF.Max(1f, Theme.DesignWidth / Engine.Viewport.Size.X);
        var halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f) * widening;
        camera.FieldOfView = float.RadiansToDegrees(2f * MathF.Atan(halfHeight));
    }
}
