/*
 * Plays a synthesised test tone through the engine's SoundManager and measures what comes out of a
 * real Mixer. The constructor loads the tone into the mixer and makes the mixer the manager's
 * output, which must happen before anything is heard. Listen then steps the engine and reads the
 * mixer in turn, so a test sees the sound as it is after a given time, with X as the left ear and
 * Y as the right.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Audio.Synthesis;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Must match the peak in the recipe below, since the expected levels are worked out from it.
    /// </summary>
    private const float TonePeak = 0.4f;

    private readonly EngineRig _rig = new(content: new ContentIndex([])
        .With("Sounds/Tone.sound", "loop 1 peak=0.4\nsine pitch=441 hold=0.99 decay=0.001"));

    private readonly Mixer _mixer = new();
    private readonly SoundClip _tone;
    private readonly SceneObject _source;

    public SoundManagerTests()
    {
        _tone = _rig.Engine.Resources.Get<SoundClip>("Sounds/Tone");
        _source = _rig.Engine.Scene.Root.CreateChild("Source");
        _mixer.Load(_tone);
        Sound.Output = _mixer;
    }

    private SoundManager Sound => _rig.Engine.Sound;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Pitch_shortens_a_sound_and_its_stale_id_stops_nothing()
    {
        // The tone lasts one second, so at double pitch it is over after 0.5: still heard at 0.45,
        // gone at 0.55.
        var first = Sound.PlayInterface(_tone, pitch: 2f);
        Assert.Equal(TonePeak, Listen(0.45f).X, 0.01f);

        Listen(0.1f);
        Assert.False(Sound.IsPlaying(first));
        Assert.Equal(Vector2.Zero, Listen(0.1f));

        var second = Sound.PlayInterface(_tone);
        // Neither the id of a finished sound nor one that was never given out may stop the sound
        // that plays now.
        foreach (var unknown in (int[])[first, SoundManager.NoSound, -5, 123_456])
            Sound.Stop(unknown);

        Assert.True(Sound.IsPlaying(second));
    }

    [Fact]
    public void A_prepared_loop_starts_once_can_be_resumed_and_ends_with_its_object()
    {
        var starts = 0;
        Sound.OnPlayed += _ => starts++;
        var steps = Sound.PrepareLoop(_tone, _source);
        Assert.Equal(Vector2.Zero, Listen(0.1f));

        Sound.Play(steps);
        Sound.Play(steps);
        // Listening for 2.5 seconds goes well past the one-second clip, which proves that it
        // loops.
        Assert.Equal(TonePeak, Listen(2.5f).X, 0.01f);
        Assert.Equal(1, starts);

        Sound.Stop(steps);
        Assert.Equal(0f, Listen(0.2f).X, 0.001f);
        // Stopping a prepared loop does not use up its id, but destroying its source removes the
        // loop from Playing.
        Sound.Play(steps);
        Assert.True(Sound.IsPlaying(steps));

        _source.Destroy();
        Assert.Equal(0f, Listen(0.2f).X, 0.001f);
        Assert.Empty(Sound.Playing);
    }

    [Fact]
    public void A_sound_is_heard_from_the_ground_where_the_camera_looks()
    {
        var camera = _rig.Engine.Scene.Root.CreateChild("Camera", new Vector3(50f, 30f, -30f));
        // The camera is 30 up and looks down at 45 degrees, so its view meets the ground 30
        // further on, at (50, 0, 0). Distances are measured from there.
        camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4f);
        camera.Add(new Camera());
        Sound.Play(Sound.PrepareLoop(_tone, _source, volume: 2f, RollOff.Linear(20f)));

        _source.Position = new Vector3(50f, 0f, 5f);
        // At distance 5 of a range of 20, three quarters of the volume is left: 0.4 * 2 * 0.75 =
        // 0.6.
        Assert.Equal(TonePeak * 2f * 0.75f, Listen(0.2f).X, 0.01f);

        _source.Position = new Vector3(60f, 0f, 0f);
        var toTheRight = Listen(0.2f);
        Assert.True(toTheRight.Y > 2f * toTheRight.X);

        _source.Position = new Vector3(70f, 0f, 0f);
        Assert.Equal(0f, Listen(0.2f).Y, 0.001f);
    }

    [Fact]
    public void Music_follows_its_own_volume_and_outlasts_a_flood_of_sounds_that_does_not_clip()
    {
        var music = Sound.PlayMusic(_tone);
        (Sound.MusicVolume, Sound.InterfaceVolume) = (0.5f, 0f);
        Assert.Equal(TonePeak / 2f, Listen(0.2f).X, 0.01f);

        // Asks for twice as many sounds as there are voices, so some must give way, but never the
        // music.
        for (var i = 0; i < 2 * SoundManager.VoiceCount; i++)
            Sound.PlayAt(_tone, _source, volume: 2f);

        // Each tick is measured by itself because Listen reports just the last one, and a brief
        // clip would otherwise go unseen.
        for (var tick = 0; tick < 30; tick++)
            Assert.InRange(Listen(GameEngine.TickSeconds).X, 0.5f, 1f);

        Assert.True(Sound.IsPlaying(music));
        Sound.StopAllMusic();
        Assert.False(Sound.IsPlaying(music));
    }

    /// <summary>Lets time pass, and gives the peak of each ear during the last tick.</summary>
    private Vector2 Listen(float seconds)
    {
        var frames = new Vector2[Synthesiser.SampleRate / GameEngine.TicksPerSecond];
        // Rounding keeps a product such as 6.0000001 from costing an extra tick. Each Read
        // overwrites the frames of the tick before.
        for (var tick = 0; tick < MathF.Round(seconds * GameEngine.TicksPerSecond); tick++)
        {
            _rig.Step();
            _mixer.Read(frames);
        }

        return frames.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
