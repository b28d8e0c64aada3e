using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Facade;

/// <summary>Pins marks of the interface over the world.</summary>
public static class CanvasExtensions
{
    /// <summary>Where the main camera shows a point, in interface units; (0, 0) without a camera.</summary>
    public static Vector2 WorldToScreenPoision(this Canvas canvas, Vector3 worldPos) =>
        canvas.Root.Engine.Graphics.MainCamera?.WorldToScreen(worldPos).AsVector2() ?? Vector2.Zero;
}
