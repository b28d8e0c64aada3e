using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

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

    /// <summary>True when the middle will be covered, as a shadow's is by its panel.</summary>
    public bool IsMiddleHidden { get; set; }

    public readonly bool HasFinish => Lip + Gloss > 0f || Turn < 1f;

    /// <summary>False for a plain rectangle.</summary>
    public readonly bool IsShaped => HasFinish || Radius + Border + Softness > 0f;

    /// <summary>The rectangle in which neither a corner, the border nor the soft edge shows.</summary>
    public readonly Rect Middle(float margin)
    {
        var radius = MathF.Min(Radius, MathF.Min(Area.Width, Area.Height) / 2f);
        var depth = Border + Softness + margin;
        return Area.Inset(MathF.Max(depth, radius - (radius - depth) / MathF.Sqrt(2f)));
    }
}
