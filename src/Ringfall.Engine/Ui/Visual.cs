using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui;

/// <summary>Something that is drawn in a box; <c>Enabled</c> hides it and leaves the box in its place.</summary>
public abstract class Visual : Widget
{
    public Rgba Color { get; set; } = Rgba.White;
}
