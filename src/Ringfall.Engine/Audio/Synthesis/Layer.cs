namespace Ringfall.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its filters and its envelope. Times are in seconds and frequencies in hertz.</summary>
public sealed record Layer(Waveform Waveform)
{
    /// <summary>The pitch, or none to follow the note.</summary>
    public Sweep? Pitch { get; init; }

    /// <summary>A factor on the pitch, for overtones, detuning and bends.</summary>
    public Sweep Ratio { get; init; }

    public Sweep? LowPass { get; init; }

    public Sweep? HighPass { get; init; }

    public Sweep? BandPass { get; init; }

    public float Resonance { get; init; }

    /// <summary>How long the sweeps take, or none for the whole layer.</summary>
    public float? SweepSeconds { get; init; }

    public float Attack { get; init; }

    /// <summary>How long the full level lasts, or none for as long as the note.</summary>
    public float? Hold { get; init; }

    public float Decay { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    public float Gain { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share that reaches the room.</summary>
    public float Wet { get; init; }
}

/// <summary>A frequency or factor that glides by equal musical steps.</summary>
public readonly record struct Sweep(float From, float To)
{
    public float At(float share) => From == To ? From : From * MathF.Pow(To / From, share);
}

/// <summary>A slow swing about 1.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth == 0f ? 1f : 1f + Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
