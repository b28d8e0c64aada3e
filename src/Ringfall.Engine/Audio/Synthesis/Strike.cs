namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>One sounding of a layer. The note's frequency and length matter to the layers that follow them.</summary>
public readonly record struct Strike(Layer Layer, float Time, float Gain, float Frequency, float Seconds);
