namespace Ringfall.Engine.Ui;

/// <summary>Where an alignment puts a thing within the room that is left over.</summary>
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
