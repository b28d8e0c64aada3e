using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>A place in a texture; its v runs from the bottom of the picture to its top.</summary>
internal readonly record struct TextureRegion(uint Texture, Rect Uv)
{
    public TextureRegion Part(Rect share) => this with { Uv = new(Uv.Min + share.Min * Uv.Size, share.Size * Uv.Size) };
}

/// <summary>One rectangle to draw, in the units of its box, with premultiplied colours.</summary>
internal record struct Quad(Rect Area, Vector4 Top, Vector4 Bottom)
{
    /// <summary>The part of the area that is drawn, for a fill; all of it if none is given.</summary>
    public Rect? Shown { get; set; }

    public TextureRegion Picture { get; set; }

    public float Radius { get; set; }

    public float Border { get; set; }

    public Vector4 BorderColor { get; set; }

    public float Softness { get; set; }

    public float Lip { get; set; }

    public float Gloss { get; set; }

    /// <summary>The share of a full turn that is drawn.</summary>
    public float Turn { get; set; } = 1f;

    /// <summary>False for a plain rectangle, which is far cheaper to fill.</summary>
    public readonly bool IsShaped => Radius + Border + Softness + Lip + Gloss > 0f || Turn < 1f;
}
