using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>A soft-edged ellipse, spanned by two half axes.</summary>
internal readonly record struct Quad(Vector3 Center, Vector3 Across, Vector3 Along, Rgba Color)
{
    /// <summary>How much it hides of what lies behind; the rest of its colour is added as light.</summary>
    public float Cover { get; init; } = 1f;

    /// <summary>The share of its radius at which it is fullest; above 0 it is a ring.</summary>
    public float Crest { get; init; }

    /// <summary>How steeply it rises from its edge.</summary>
    public float Hardness { get; init; } = 1f;

    public static Quad Flat(Vector3 center, Vector2 radii, Rgba color) =>
        new(center, Vector3.UnitX * radii.X, Vector3.UnitZ * radii.Y, color);
}
