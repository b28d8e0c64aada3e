using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>What a box inherits from those above it. Pixels are counted from the bottom left.</summary>
internal readonly record struct Pen(Matrix3x2 ToPixels, Rect Clip, float RestingScale)
{
    private const float ShadowReach = 48f;

    public float Alpha { get; private init; } = 1f;

    public float Brightness { get; private init; }

    public bool IsGreyed { get; private init; }

    /// <summary>Pixels to a unit at this moment.</summary>
    public float Scale => new Vector2(ToPixels.M11, ToPixels.M12).Length();

    /// <summary>Pixels to a unit for rasterising: a box that swells or shrinks does not ask anew each frame.</summary>
    public float RasterScale => Scale > 1.25f * RestingScale ? 2f * RestingScale : RestingScale;

    public bool IsUpright => ToPixels.M12 == 0f;

    /// <summary>True when the box is upright and unscaled, so that its edges can lie on whole pixels.</summary>
    public bool IsAtRest => IsUpright && MathF.Abs(ToPixels.M11 - RestingScale) < 1e-4f;

    public static Pen OnScreen(Vector2 pixels, float pixelsPerUnit) =>
        new(Matrix3x2.CreateScale(pixelsPerUnit), new Rect(Vector2.Zero, pixels), pixelsPerUnit);

    public Pen Enter(LayoutBox box, float blend) =>
        new(box.GetPose(blend) * ToPixels, Clip, RestingScale * box.DesignScale)
        {
            Alpha = Alpha * (box.Group?.Alpha ?? 1f),
            Brightness = box.IsGreyed && IsGreyed ? Brightness : Brightness + box.Brightness,
            IsGreyed = IsGreyed || box.IsGreyed,
        };

    public Pen ClippedTo(Rect area) => this with { Clip = Clip.Intersect(area.Transform(ToPixels)) };

    public bool Reaches(Rect area) => !Clip.Intersect(area.Inset(-ShadowReach).Transform(ToPixels)).IsEmpty;

    /// <summary>Moves the edges of an area onto whole pixels, where that keeps them sharp.</summary>
    public Rect Snap(Rect area)
    {
        if (!IsAtRest)
            return area;

        var corner = Vector2.Round(area.Min * RestingScale + ToPixels.Translation) - ToPixels.Translation;
        return new Rect(corner / RestingScale, Vector2.Round(area.Size * RestingScale) / RestingScale);
    }

    /// <summary>A colour as it is drawn here, premultiplied.</summary>
    public Vector4 Ink(Rgba color)
    {
        var lit = Brightness >= 0f ? color.Lighter(Brightness) : color.Darker(-Brightness);
        return new Vector4(lit.R, lit.G, lit.B, 1f) * (color.A * Alpha);
    }
}
