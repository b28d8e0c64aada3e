using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics;

/// <summary>The light and the air of a place: by default a warm sun under a cool sky.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.72f, -1f, 0.3f).Normalized();

    /// <summary>Added to the sky's light on faces that look at the sun.</summary>
    public Rgba Sun { get; init; } = new(0.58f, 0.49f, 0.33f);

    /// <summary>The light from above, and so the colour of shadows.</summary>
    public Rgba Sky { get; init; } = new(0.58f, 0.63f, 0.76f);

    /// <summary>The light that the ground throws back from below.</summary>
    public Rgba Bounce { get; init; } = new(0.62f, 0.58f, 0.58f);

    /// <summary>What is seen where nothing is drawn, and the colour of the fog.</summary>
    public Rgba Background { get; init; } = Rgba.Hex(0x9FD4F5);

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; init; } = 80f;

    public float FogEnd { get; init; } = 200f;
}
