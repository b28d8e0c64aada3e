using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics.Particles;

/// <summary>A particle's birth, from which its whole life follows; nothing has to step it.</summary>
/// <param name="Seed">A number from 0 to 1 that sets it apart from its siblings.</param>
public readonly record struct Particle(
    ParticleStyle Style,
    double Birth,
    float Lifetime,
    Vector3 Origin,
    Vector3 Direction,
    float Speed,
    float Size,
    float Seed)
{
    /// <summary>Its age in seconds at a time of the game clock, if it is alive then.</summary>
    public float? AgeAt(double time)
    {
        var age = time - Birth;
        if (Style.Loops)
            return (float)((age + Lifetime * (1f + Seed)) % Lifetime);

        return age >= 0 && age < Lifetime ? (float)age : null;
    }

    /// <summary>In the emitter's space for an attached particle, otherwise in the world.</summary>
    public Vector3 PositionAt(float age)
    {
        var flight = Style.Drag > 0f ? (1f - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        return Origin + Direction * (Speed * flight) - Vector3.UnitY * (Style.Gravity * age * age / 2f);
    }

    /// <summary>Most of the growth comes early, which makes a burst look sudden.</summary>
    public float SizeAt(float age) => Size * Scalars.Lerp(1f, Style.Growth, 1f - MathF.Pow(1f - age / Lifetime, 3f));

    public Rgba ColorAt(float age) => Rgba.Lerp(Style.Color, Style.EndColor ?? Style.Color, age / Lifetime);
}
