using Ringfall.Engine.Graphics;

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

/// <summary>A sprite, tinted by the colour; without a sprite nothing is drawn.</summary>
public sealed class Image : Surface
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The part of the sprite that is shown, in shares of its size from its bottom left.</summary>
    public Rect Uv { get; set; } = Rect.Unit;
}
