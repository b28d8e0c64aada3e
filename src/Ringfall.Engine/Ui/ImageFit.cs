namespace Ringfall.Engine.Ui;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum ImageFit
{
    /// <summary>All of it is shown, centred.</summary>
    Contain,

    /// <summary>It fills the box and loses its edges.</summary>
    Cover,
    Stretch,
}
