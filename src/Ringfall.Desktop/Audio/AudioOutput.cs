using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;
using Ringfall.Engine;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Desktop.Audio;

/// <summary>Plays an engine's sound on the default audio device.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly GameEngine _engine;
    private readonly Mixer _mixer = new();
    private readonly AudioStream _stream;

    // The device holds only a pointer, so this field is what keeps the callback alive.
    private readonly FrameRequest _onRequest;

    private AudioOutput(GameEngine engine)
    {
        _engine = engine;
        _onRequest = Fill;
        engine.Sound.Output = _mixer;

        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_onRequest);
        _stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FrameRequest(void* buffer, uint frameCount);

    /// <summary>Opens the device, or gives null where there is none and the game runs silent.</summary>
    public static AudioOutput? Open(GameEngine engine)
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            engine.Log.LogInformation("There is no audio device; the game runs silent.");
            return null;
        }

        var output = new AudioOutput(engine);
        output.LoadClips();
        return output;
    }

    public void Dispose()
    {
        _engine.Sound.Output = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Synthesises every clip behind the loading screen, the short ones first.</summary>
    private void LoadClips()
    {
        var clips = _engine.Resources.GetAll<SoundClip>(SoundClip.Folder);
        Task.Run(() =>
        {
            foreach (var clip in clips.OrderBy(clip => clip.Length))
                _mixer.Load(clip);
        });
    }

    private void Fill(void* buffer, uint frameCount)
    {
        var frames = new Span<Vector2>(buffer, (int)frameCount);
        _mixer.Read(frames);
        if (_engine.Lifetime.IsPaused)
            frames.Clear();
    }
}
