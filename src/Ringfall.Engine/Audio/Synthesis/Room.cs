namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>The reverberation that one ear hears: damped echoes side by side, then smeared.</summary>
internal sealed class Room
{
    private const float Damping = 0.35f;
    private const float Smear = 0.55f;

    // Lengths in samples that share no factor, so that the echoes never line up into a tone.
    private static readonly int[] EchoLengths = [1031, 1223, 1399, 1571, 1753, 1987];
    private static readonly int[] SmearLengths = [167, 347, 593];

    private readonly Delay[] _echoes;
    private readonly Delay[] _smears;

    /// <summary>Two ears sound wide when their offsets, in samples, differ a little.</summary>
    public Room(float seconds, int offset)
    {
        _echoes = [.. EchoLengths.Select(length => new Delay(length + offset, FeedbackFor(length + offset, seconds)))];
        _smears = [.. SmearLengths.Select(length => new Delay(length + offset, Smear))];
    }

    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            output += echo.Oldest;
            echo.Damped = float.Lerp(echo.Oldest, echo.Damped, Damping);
            echo.Push(input + echo.Damped * echo.Feedback);
        }

        foreach (var smear in _smears)
        {
            var fed = output + smear.Oldest * smear.Feedback;
            output = smear.Oldest - fed * smear.Feedback;
            smear.Push(fed);
        }

        return output / _echoes.Length;
    }

    /// <summary>The feedback with which an echo falls to a thousandth in the room's time.</summary>
    private static float FeedbackFor(int length, float seconds) =>
        MathF.Pow(0.001f, length / (seconds * Synthesiser.SampleRate));

    private sealed class Delay(int length, float feedback)
    {
        private readonly float[] _samples = new float[length];
        private int _cursor;

        public float Feedback => feedback;

        public float Damped { get; set; }

        public float Oldest => _samples[_cursor];

        public void Push(float sample)
        {
            _samples[_cursor] = sample;
            _cursor = _cursor + 1 == _samples.Length ? 0 : _cursor + 1;
        }
    }
}
