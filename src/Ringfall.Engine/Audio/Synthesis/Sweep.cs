namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>A frequency or factor that glides by equal musical steps.</summary>
public readonly record struct Sweep(float From, float To)
{
    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}
