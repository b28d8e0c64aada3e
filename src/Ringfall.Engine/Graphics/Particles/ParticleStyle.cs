namespace Ringfall.Engine.Graphics.Particles;

/// <summary>One layer of an effect: how many particles leave, which way, and how they look as they age.</summary>
public sealed record ParticleStyle(ParticleShape Shape, int Count)
{
    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    /// <summary>Seconds from the start of the effect to a particle's birth.</summary>
    public (float Min, float Max) Delay { get; init; }

    /// <summary>The middle of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>The widest angle from the direction in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 180f;

    public (float Min, float Max) Speed { get; init; }

    /// <summary>How far along its way a particle is born.</summary>
    public (float Min, float Max) Offset { get; init; }

    /// <summary>The rate at which speed is lost; a particle covers its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative for smoke that rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The diameter at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>A streak's length, as a multiple of its size.</summary>
    public float Stretch { get; init; } = 4f;

    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The colour at death, if it differs.</summary>
    public Rgba? EndColor { get; init; }

    /// <summary>Particles move with the emitter, as a muzzle flash does.</summary>
    public bool IsAttached { get; init; }

    /// <summary>Each particle is born again as it dies, as in a camp fire.</summary>
    public bool Loops { get; init; }
}
