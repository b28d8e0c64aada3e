using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui;

/// <summary>A sprite, tinted by the colour; without a sprite nothing is drawn.</summary>
public sealed class Image : Surface
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The part of the sprite that is shown, in shares of its size from its bottom left.</summary>
    public Rect Uv { get; set; } = Rect.Unit;
}
