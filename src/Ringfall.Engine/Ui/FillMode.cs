namespace Ringfall.Engine.Ui;

/// <summary>The way in which a partly filled surface grows.</summary>
public enum FillMode
{
    LeftToRight,

    /// <summary>Like a clock's hand, from the top.</summary>
    Radial,
}
