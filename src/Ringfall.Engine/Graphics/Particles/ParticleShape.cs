namespace Ringfall.Engine.Graphics.Particles;

/// <summary>What a particle is drawn as. Flat shapes fade away; solid ones shrink away.</summary>
public enum ParticleShape
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A bright, pointed streak along the particle's way.</summary>
    Streak,

    /// <summary>A flat ring, as of a shock wave.</summary>
    Ring,

    /// <summary>A soft stain that lies flat.</summary>
    Stain,

    /// <summary>A lit, faceted ball of smoke or dust.</summary>
    Puff,

    /// <summary>A faceted ball of fire.</summary>
    Flame,

    /// <summary>A lit, tumbling piece of debris.</summary>
    Chunk,
}
