namespace Ringfall.Engine.Audio;

/// <summary>How a positioned sound fades with distance, down to silence at the hearing distance.</summary>
public readonly record struct RollOff(float MaxDistance, float Steepness)
{
    private const float DefaultDistance = 40f;

    /// <summary>For sounds that name no hearing distance of their own.</summary>
    public static RollOff Default => Curved(DefaultDistance);

    public static RollOff Linear(float maxDistance) => new(maxDistance, 1f);

    /// <summary>Drops quickly near the source and lingers faintly far from it.</summary>
    public static RollOff Curved(float maxDistance) => new(maxDistance, 2f);

    public float GainAt(float distance) =>
        distance >= MaxDistance ? 0f : MathF.Pow(1f - distance / MaxDistance, Steepness);
}
