/*
 * Delays the mix by 64 frames, carried over between calls, so the gain falls before the peak that
 * needs it comes out.
 */
using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Engine.Audio;

/// <summary>Turns the mix down just before it would clip, and slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const int LookAhead = 64;
    /// <summary>
    /// Over the delay this closes all but about 0.2% of the gap, as (1 - 6/64)^64 ≈ 0.002.
    /// </summary>
    private const float Attack = 6f / LookAhead;
    private const float Release = 1f / (0.15f * Synthesiser.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _cursor;
    private float _peak;
    private float _gain = 1f;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // Flooring at Ceiling keeps the target gain at most 1, so quiet frames are never
            // boosted.
            var level = MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            _peak = MathF.Max(level, _peak - _peak * Release);
            _gain = float.Lerp(_gain, Ceiling / _peak, Attack);

            (frame, _delayed[_cursor]) = (_delayed[_cursor] * _gain, frame);
            _cursor = (_cursor + 1) % LookAhead;
        }
    }
}
