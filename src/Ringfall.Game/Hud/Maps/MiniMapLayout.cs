using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Maps;

internal static class MiniMapLayout
{
    public const float Side = 168f;

    private const float Padding = 6f;
    private const float PictureCorner = 7f;

    /// <summary>The radar, whose frame is also the button that opens the full map.</summary>
    public static MiniMapView Build(Kit kit, LayoutBox parent, out Button open)
    {
        var picture = kit.Picture().Rounded(PictureCorner);
        var marks = MapMarksLayout.Build(kit, picture, markerSize: 15f);
        CornerMask(kit).In(picture);
        var frame = kit.HudPlate("Radar").Sized(Side).Padded(Padding)
            .At(Anchor.TopRight, -HudKit.Margin, -HudKit.Margin)
            .With(picture, kit.KeyCap("M").CenteredOn(Anchor.BottomRight, -18f))
            .In(parent);

        open = kit.Clickable(frame, new Button()).OnKey(Key.M);
        return frame.Box.Add(new MiniMapView(picture, marks));
    }

    /// <summary>
    /// The marks are clipped to the picture's rectangle, so the zone's shade and ring would fill the corners that the
    /// rounding leaves to the plate; a rim of the plate's own colour over them keeps every mark inside the frame.
    /// </summary>
    private static Shape CornerMask(Kit kit) => kit.Box("CornerMask").Filling(-Padding).Add(new Shape
    {
        Color = Rgba.Clear,
        Radius = PictureCorner + Padding,
        Border = Padding,
        BorderColor = Theme.Ink.WithAlpha(0.82f),
    });
}
