namespace Ringfall.Engine.Graphics;

/// <summary>An interface picture, kept as a description and turned into pixels at the size it is drawn.</summary>
public abstract class Sprite(string name)
{
    /// <summary>The last segment of the resource path.</summary>
    public string Name { get; } = name;

    /// <summary>Width over height.</summary>
    public abstract float Aspect { get; }
}
