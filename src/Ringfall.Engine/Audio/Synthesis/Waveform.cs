namespace Ringfall.Engine.Audio.Synthesis;

/// <summary>The shape of an oscillator's wave.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
