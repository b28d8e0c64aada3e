using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>How one picture is taken, and the framebuffer that it goes to.</summary>
internal readonly record struct Shot(Lens Lens, Lighting Lighting, uint Framebuffer, int Width, int Height)
{
    public required Rgba Background { get; init; }

    /// <summary>Which shadows are drawn from a shadow map; none at the lowest level.</summary>
    public required QualityLevel Shadows { get; init; }

    /// <summary>The height of the picture in the units that outlines are measured in.</summary>
    public required float UnitsHigh { get; init; }

    /// <summary>False for a thing on its own, which has no ground to be darker near.</summary>
    public bool HasGround { get; init; } = true;

    /// <summary>True when the edges of the picture are smoothed afterwards, which soft shadows may count on.</summary>
    public bool IsSmoothed { get; init; }

    public double Time { get; init; }

    /// <summary>
    /// True when shadows may come from the sun's view of the picture before, when it still covers this one: what
    /// moves casts its shadow a frame late, and nothing waits for this picture's shadow map to be drawn.
    /// </summary>
    public bool MayShadeLate { get; init; }
}
