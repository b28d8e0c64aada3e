namespace Ringfall.Engine.Graphics;

/// <summary>A square, repeating picture for meshes, kept as SVG text until a renderer needs its pixels.</summary>
public sealed class Texture(string name, string svg)
{
    /// <summary>The last segment of the resource path.</summary>
    public string Name { get; } = name;

    public string Svg { get; } = svg;
}
