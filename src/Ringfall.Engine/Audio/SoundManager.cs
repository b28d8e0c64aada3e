using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Audio;

/// <summary>Plays interface sounds, positioned sounds and music. An id that it no longer knows is harmless.</summary>
public sealed class SoundManager
{
    public const int VoiceCount = 96;

    /// <summary>The id of no sound, which is what playing an absent clip gives.</summary>
    public const int NoSound = 0;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(slot => new Voice { Id = slot })];

    /// <summary>Raised whenever a sound starts.</summary>
    public event Action<SoundClip>? OnPlayed;

    /// <summary>Where the sound goes; without an output it is only kept track of.</summary>
    public Mixer? Output { get; set; }

    public float InterfaceVolume { get; set; } = 1f;

    public float PositionedVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    /// <summary>The clips that are playing now.</summary>
    public IEnumerable<SoundClip> Playing => _voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip!);

    public int PlayInterface(SoundClip? clip, float volume = 1f, float pitch = 1f) =>
        Start(Take(clip, SoundChannel.Interface, volume, pitch, loops: false));

    /// <summary>Plays once at an object. The sound follows it, and rings out in place if the object goes.</summary>
    public int PlayAt(
        SoundClip? clip, SceneObject source, float volume = 1f, RollOff? rollOff = null, float pitch = 1f) =>
        Start(Place(Take(clip, SoundChannel.Positioned, volume, pitch, loops: false), source, rollOff));

    /// <summary>Readies a loop for <see cref="Play"/> and <see cref="Stop"/>; it lasts as long as its object.</summary>
    public int PrepareLoop(SoundClip? clip, SceneObject source, float volume = 1f, RollOff? rollOff = null) =>
        Place(Take(clip, SoundChannel.Positioned, volume, pitch: 1f, loops: true), source, rollOff)?.Id ?? NoSound;

    /// <summary>Loops a piece of music; one that is already playing goes on, at the new volume.</summary>
    public int PlayMusic(SoundClip? clip, float volume = 1f)
    {
        foreach (var voice in _voices)
        {
            if (voice is { Channel: SoundChannel.Music, IsPlaying: true } && voice.Clip == clip)
            {
                voice.Volume = volume;
                return voice.Id;
            }
        }

        return Start(Take(clip, SoundChannel.Music, volume, pitch: 1f, loops: true));
    }

    /// <summary>Starts a prepared loop; a running one is not restarted.</summary>
    public void Play(int id)
    {
        if (Find(id) is { IsPlaying: false } voice)
            Start(voice);
    }

    /// <summary>Silences a sound. A prepared loop can be played again; any other is forgotten.</summary>
    public void Stop(int id)
    {
        if (Find(id) is not { } voice)
            return;

        if (voice is { Loops: true, Channel: SoundChannel.Positioned })
            voice.IsPlaying = false;
        else
            voice.Free();
    }

    public void StopAllMusic()
    {
        foreach (var voice in _voices)
        {
            if (voice.Channel == SoundChannel.Music)
                voice.Free();
        }
    }

    public bool IsPlaying(int id) => Find(id) is { IsPlaying: true };

    internal void Tick(float seconds, Camera? camera)
    {
        if (Output is not null)
            Feed(Output, EarsOf(camera));

        foreach (var voice in _voices)
        {
            if (voice.Clip is null)
                continue;

            if (!voice.Loops)
                voice.Remaining -= seconds * voice.Pitch;

            if (voice.Remaining <= 0f || voice is { Loops: true, Source.IsDestroyed: true })
                voice.Free();
        }
    }

    /// <summary>The camera hangs too high to hear a footstep, so the ears are on the ground where it looks.</summary>
    private static Vector3 EarsOf(Camera? camera) =>
        camera?.ScreenToHeight(camera.Engine.Viewport.Size / 2f, 0f) ?? camera?.Owner.Position ?? Vector3.Zero;

    private void Feed(Mixer output, Vector3 ears)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying)
                voice.Hear(ears, VolumeOf(voice.Channel));
        }

        output.Follow(_voices);
    }

    private float VolumeOf(SoundChannel channel) => channel switch
    {
        SoundChannel.Interface => InterfaceVolume,
        SoundChannel.Positioned => PositionedVolume,
        _ => MusicVolume,
    };

    private static Voice? Place(Voice? voice, SceneObject source, RollOff? rollOff)
    {
        if (voice is not null)
            (voice.Source, voice.Position, voice.RollOff) = (source, source.Position, rollOff ?? RollOff.Default);

        return voice;
    }

    private Voice? Find(int id) =>
        id > NoSound && _voices[id % VoiceCount] is { Clip: not null } voice && voice.Id == id ? voice : null;

    private int Start(Voice? voice)
    {
        if (voice is null)
            return NoSound;

        voice.Start();
        OnPlayed?.Invoke(voice.Clip!);
        return voice.Id;
    }

    private Voice? Take(SoundClip? clip, SoundChannel channel, float volume, float pitch, bool loops)
    {
        if (clip is null || ChooseVoice() is not { } voice)
            return null;

        voice.Free();

        // An id holds its slot and is never given twice, so a stale one cannot stop a newer sound.
        voice.Id += VoiceCount;
        (voice.Clip, voice.Channel, voice.Volume, voice.Pitch, voice.Loops) = (clip, channel, volume, pitch, loops);
        voice.Remaining = clip.Length;
        return voice;
    }

    /// <summary>A free voice, or else the sound that is nearest its end; loops are never cut.</summary>
    private Voice? ChooseVoice()
    {
        Voice? chosen = null;
        foreach (var voice in _voices)
        {
            if (voice.Clip is null)
                return voice;

            if (!voice.Loops && (chosen is null || voice.Remaining < chosen.Remaining))
                chosen = voice;
        }

        return chosen;
    }
}
