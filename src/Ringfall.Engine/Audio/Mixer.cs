using System.Collections.Concurrent;
using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Engine.Audio;

/// <summary>
/// Makes what the sound manager plays audible. The game, the loading of clips and the device may each have a thread.
/// </summary>
public sealed class Mixer
{
    private readonly ConcurrentDictionary<SoundClip, Vector2[]> _samples = [];
    private readonly MixerTrack[] _tracks =
        [.. Enumerable.Range(0, SoundManager.VoiceCount).Select(_ => new MixerTrack())];

    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();

    /// <summary>Synthesises a clip. Until then it is silent, and music waits to begin.</summary>
    public void Load(SoundClip clip) => _samples[clip] = Synthesiser.Render(clip.Recipe);

    /// <summary>Fills the device's next stereo frames.</summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var track in _tracks)
                track.AddTo(frames);
        }

        _limiter.Apply(frames);
    }

    internal void Follow(ReadOnlySpan<Voice> voices)
    {
        lock (_lock)
        {
            for (var slot = 0; slot < voices.Length; slot++)
                Follow(voices[slot], _tracks[slot]);
        }
    }

    private void Follow(Voice voice, MixerTrack track)
    {
        if (!voice.IsPlaying || !_samples.TryGetValue(voice.Clip!, out var frames))
        {
            track.TargetGains = Vector2.Zero;
            return;
        }

        (track.TargetGains, track.Pitch, track.Loops) = (voice.Gains, voice.Pitch, voice.Loops);
        if (track.Start != voice.Starts)
            track.Begin(voice.Starts, frames);
    }
}
