using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Audio;

/// <summary>One slot of the sound manager, reused from sound to sound. It is free while it has no clip.</summary>
internal sealed class Voice
{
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
