namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>A slow swing about 1.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth == 0f ? 1f : 1f + Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
