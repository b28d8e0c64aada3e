namespace Ringfall.Engine.Audio.Synthesis;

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
