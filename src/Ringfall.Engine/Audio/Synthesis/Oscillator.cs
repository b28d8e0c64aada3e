namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>Makes a waveform sample by sample, with its jumps rounded so that high notes stay clean.</summary>
internal struct Oscillator(Waveform waveform, Random noise)
{
    private float _phase;

    /// <summary>The next sample; the step is the share of a cycle that one sample covers.</summary>
    public float Next(float step)
    {
        _phase += step;
        _phase -= MathF.Floor(_phase);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase),
            Waveform.Triangle => 1f - 4f * MathF.Abs(_phase - 0.5f),
            Waveform.Saw => Saw(_phase, step),
            Waveform.Square => Saw(_phase, step) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
            _ => 2f * noise.NextSingle() - 1f,
        };
    }

    private static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0f, 1f - phase / step);
        var beforeJump = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    }
}
