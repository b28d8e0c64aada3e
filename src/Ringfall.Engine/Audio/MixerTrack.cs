using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Engine.Audio;

/// <summary>The output's side of one voice: a cursor, and gains that glide so that nothing clicks.</summary>
internal sealed class MixerTrack
{
    private const float Glide = 1f / (0.01f * Synthesiser.SampleRate);
    private const float Inaudible = 0.0001f;

    private Vector2[]? _frames;
    private double _cursor;
    private Vector2 _gains;

    /// <summary>Which of its voice's starts the track is playing.</summary>
    public int Start { get; private set; }

    public Vector2 TargetGains { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public void Begin(int start, Vector2[] frames)
    {
        (Start, _frames, _cursor) = (start, frames, 0d);

        // A single sound starts from silence by itself; a loop is entered in full flow and has to fade in.
        _gains = Loops ? Vector2.Zero : TargetGains;
    }

    public void AddTo(Span<Vector2> mix)
    {
        if (_frames is not { } frames)
            return;

        if (TargetGains == Vector2.Zero && _gains.Length() < Inaudible)
        {
            _cursor += mix.Length * Pitch;
            return;
        }

        foreach (ref var frame in mix)
        {
            if (_cursor >= frames.Length)
            {
                if (!Loops)
                    return;

                _cursor %= frames.Length;
            }

            var index = (int)_cursor;
            var next = index + 1 == frames.Length ? 0 : index + 1;
            _gains = Vector2.Lerp(_gains, TargetGains, Glide);
            frame += Vector2.Lerp(frames[index], frames[next], (float)(_cursor - index)) * _gains;
            _cursor += Pitch;
        }
    }
}
