namespace Ringfall.Engine.Audio;

/// <summary>The groups of sounds that have a volume of their own.</summary>
public enum SoundChannel
{
    Interface,
    Positioned,
    Music,
}
