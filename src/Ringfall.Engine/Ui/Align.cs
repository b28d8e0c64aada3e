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
