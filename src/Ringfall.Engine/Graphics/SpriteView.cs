using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics;

/// <summary>How a <see cref="ModelSprite"/> is seen: without perspective, from these angles.</summary>
/// <param name="Yaw">0 looks along +z, with +x to the right; 180 sees the face of something that faces +z.</param>
/// <param name="Pitch">90 looks straight down.</param>
public sealed record SpriteView(float Yaw, float Pitch, float Roll = 0f)
{
    /// <summary>The front, a side and the top of something that faces +z.</summary>
    public static readonly SpriteView ThreeQuarter = new(150f, 22f);

    public float Aspect { get; init; } = 1f;

    /// <summary>The middle and the height of the picture in world units; without, all is fitted in.</summary>
    public (Vector3 Center, float Height)? Frame { get; init; }

    /// <summary>The share of the picture left free on each side of what is fitted in.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>By default the sun shines over the viewer's left shoulder.</summary>
    public Lighting Lighting { get; init; } = StudioLight(Yaw);

    public Rgba Background { get; init; } = Rgba.Clear;

    public bool HasShadows { get; init; }

    /// <summary>The colour of a thin line round the silhouette, which sets an icon off from any panel.</summary>
    public Rgba Contour { get; init; } = Rgba.Clear;

    /// <summary>A map's picture: a square of ground with +x to the right and +z up.</summary>
    public static SpriteView FromAbove(Vector3 center, float size, Lighting lighting) => new(0f, 90f)
    {
        Frame = (center, size),
        Lighting = lighting,
        Background = lighting.Background,
        HasShadows = true,
    };

    private static Lighting StudioLight(float yaw) => new()
    {
        SunDirection = Rotations.Euler(38f, yaw + 32f, 0f).Rotate(Vector3.UnitZ),
        Sun = new Rgba(0.5f, 0.46f, 0.37f),
        Sky = new Rgba(0.66f, 0.7f, 0.79f),
    };
}
