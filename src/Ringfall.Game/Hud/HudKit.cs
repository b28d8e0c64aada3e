using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud;

/// <summary>The look that the plates of the match interface share.</summary>
internal static class HudKit
{
    public const float Margin = 18f;

    /// <summary>A see-through plate over the world. It only shows things, so the player can shoot through it.</summary>
    public static Shape HudPlate(this Kit kit, string name) => kit.Box(name).Add(new Shape
    {
        Color = Theme.Ink.WithAlpha(0.82f),
        Radius = Theme.Corner,
        Border = 1.5f,
        BorderColor = Theme.Edge,
        Shadow = 8f,
    });

    /// <summary>Where a direction from the centre of a rectangle meets its border.</summary>
    public static Vector2 ScreenPointEdgeClamp(Vector2 direction, Vector2 halfSize)
    {
        var reach = halfSize / Vector2.Abs(direction);
        return direction * MathF.Min(reach.X, reach.Y);
    }
}
