using Ringfall.Engine.Audio.Synthesis;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Audio;

/// <summary>One slot of the sound manager, reused from sound to sound. It is free while it has no clip.</summary>
internal sealed class Voice
{
    private const float PanDistance = 14f;
    private const float WidestPan = 0.8f;

    public int Id { get; set; }

    public SoundClip? Clip { get; set; }

    public SoundChannel Channel { get; set; }

    public SceneObject? Source { get; set; }

    public Vector3 Position { get; set; }

    public RollOff RollOff { get; set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loops { get; set; }

    public bool IsPlaying { get; set; }

    /// <summary>Counts the starts in this slot, so that the output can tell a new start from the last.</summary>
    public int Starts { get; private set; }

    /// <summary>What is left of the clip, in seconds at pitch 1.</summary>
    public float Remaining { get; set; }

    /// <summary>How loud the voice is in the left and the right ear.</summary>
    public Vector2 Gains { get; private set; }

    public void Hear(Vector3 ears, float channelVolume)
    {
        Gains = new Vector2(Volume * channelVolume);
        if (Channel != SoundChannel.Positioned)
            return;

        // A pooled source that is switched off may be taken elsewhere, and must leave its sound behind.
        if (Source is { IsActiveInScene: true })
            Position = Source.Position;
        else if (!Loops)
            Source = null;
        else
            Gains = Vector2.Zero;

        var offset = Position - ears;
        var pan = Math.Clamp(offset.X / PanDistance, -WidestPan, WidestPan);
        Gains *= Synthesiser.EarGains(pan) * RollOff.GainAt(offset.Length());
    }

    public void Start()
    {
        IsPlaying = true;
        Remaining = Clip!.Length;
        Starts++;
    }

    public void Free()
    {
        IsPlaying = false;
        Clip = null;
        Source = null;
    }
}
