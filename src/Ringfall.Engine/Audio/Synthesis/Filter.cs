/*
 * Filters blocks of samples in place and carries two state values from one call to the next, so a
 * signal cut into blocks comes out without seams. It is a mutable struct, so each signal needs one
 * variable of its own: a copy would advance only its own state.
 */
namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private const float HighestCutOff = Synthesiser.SampleRate * 0.45f;

    private float _bandState;
    private float _lowState;

    /// <summary>Filters the samples in place; without a cut-off they pass untouched.</summary>
    public void Apply(Span<float> samples, FilterKind kind, float? cutOff, float resonance)
    {
        if (cutOff is not { } frequency)
            return;

        // The tangent runs off to infinity at half the sample rate, so the cut-off is held to 0.45
        // of the rate, 19,845 Hz.
        var warp = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestCutOff) / Synthesiser.SampleRate);
        var damping = 1f / resonance;
        var scale = 1f / (1f + warp * (warp + damping));

        foreach (ref var sample in samples)
        {
            var band = scale * (_bandState + warp * (sample - _lowState));
            var low = _lowState + warp * band;
            (_bandState, _lowState) = (2f * band - _bandState, 2f * low - _lowState);
            sample = kind switch
            {
                FilterKind.Low => low,
                FilterKind.Band => band,
                _ => sample - damping * band - low,
            };
        }
    }
}
