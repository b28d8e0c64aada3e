namespace Ringfall.Engine.Ui;

/// <summary>Where something lies in spare room, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; something with a size of its own is centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The part of the spare room that lies before the aligned thing.</summary>
    public static float Before(this Align align, float spare) => align switch
    {
        Align.Start => 0f,
        Align.End => spare,
        _ => spare / 2f,
    };
}
