namespace Ringfall.Engine.Ui;

/// <summary>A colour that is clear in an ellipse in the middle of its box, and grows toward the corners.</summary>
public sealed class Vignette : Visual
{
    /// <summary>The share of the way from the middle to a corner that stays clear.</summary>
    public float Clearing { get; init; } = 0.55f;
}
