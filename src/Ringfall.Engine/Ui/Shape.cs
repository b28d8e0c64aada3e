using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui;

/// <summary>A rounded rectangle: a panel, a button's face, a bar, a disc, a ring or a glow.</summary>
public sealed class Shape : Surface
{
    /// <summary>Multiplies the colour toward the bottom edge, for a gradient.</summary>
    public Rgba Shade { get; set; } = Rgba.White;

    /// <summary>The width of the line inside the edge; with a clear colour it makes a ring or a frame.</summary>
    public float Border { get; set; }

    public Rgba BorderColor { get; set; } = Rgba.White;

    /// <summary>The height of the darker band along the bottom edge.</summary>
    public float Lip { get; set; }

    /// <summary>The opacity of the highlight on the upper half.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the soft shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>The width over which the shape fades out toward its edge.</summary>
    public float Softness { get; set; }

    /// <summary>How far inside its box the shape lies, as the fill of a bar lies inside its track.</summary>
    public float Inset { get; set; }
}
