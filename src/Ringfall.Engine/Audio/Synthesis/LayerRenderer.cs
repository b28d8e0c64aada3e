namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>Turns one note of one layer into mono samples.</summary>
internal static class LayerRenderer
{
    /// <summary>Sweeps and envelopes are worked out once in so many samples.</summary>
    private const int BlockLength = 16;

    /// <summary>A decay falls by this power of e before it is drawn down to nothing.</summary>
    private const float DecayDepth = 4f;

    /// <summary>One band of noise holds little power, and is lifted to stand level with a tone of equal gain.</summary>
    private const float NoiseBandLift = 2.5f;

    public static float[] Render(Layer layer, float frequency, float noteSeconds, Random noise)
    {
        var hold = layer.Hold ?? MathF.Max(0f, noteSeconds - layer.Attack);
        var seconds = layer.Attack + hold + layer.Decay;
        var samples = new float[Synthesiser.SamplesIn(seconds)];
        var oscillator = new Oscillator(layer.Waveform, noise);
        var (low, high, band) = (new Filter(), new Filter(), new Filter());
        var gain = layer.Gain * (layer is { Waveform: Waveform.Noise, BandPass: not null } ? NoiseBandLift : 1f);
        var level = 0f;

        for (var start = 0; start < samples.Length; start += BlockLength)
        {
            var block = samples.AsSpan(start, Math.Min(BlockLength, samples.Length - start));
            var time = (float)(start + block.Length) / Synthesiser.SampleRate;
            var swept = MathF.Min(1f, time / (layer.SweepSeconds ?? seconds));

            var pitch = (layer.Pitch?.At(swept) ?? frequency) * layer.Ratio.At(swept) * layer.Vibrato.At(time);
            foreach (ref var sample in block)
                sample = oscillator.Next(pitch / Synthesiser.SampleRate);

            low.Apply(block, FilterKind.Low, layer.LowPass?.At(swept), layer.Resonance);
            high.Apply(block, FilterKind.High, layer.HighPass?.At(swept), layer.Resonance);
            band.Apply(block, FilterKind.Band, layer.BandPass?.At(swept), layer.Resonance);

            var target = gain * Envelope(layer, hold, time) * layer.Tremolo.At(time);
            var levelStep = (target - level) / block.Length;
            foreach (ref var sample in block)
                sample *= level += levelStep;
        }

        return samples;
    }

    private static float Envelope(Layer layer, float hold, float time)
    {
        if (time < layer.Attack)
            return time / layer.Attack;

        var decayed = Math.Clamp((time - layer.Attack - hold) / layer.Decay, 0f, 1f);
        return MathF.Exp(-DecayDepth * decayed) * (1f - decayed * decayed);
    }
}
