using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Maps;

internal static class MiniMapLayout
{
    public const float Side = 168f;

    /// <summary>The radar, whose frame is also the button that opens the full map.</summary>
    public static MiniMapView Build(Kit kit, LayoutBox parent, out Button open)
    {
        var picture = kit.Picture().Rounded(7f);
        var marks = MapMarksLayout.Build(kit, picture, markerSize: 15f);
        var frame = kit.HudPlate("Radar").Sized(Side).Padded(6f).At(Anchor.TopRight, -HudKit.Margin, -HudKit.Margin)
            .With(picture, kit.KeyCap("M").CenteredOn(Anchor.BottomRight, -18f))
            .In(parent);

        open = kit.Clickable(frame, new Button()).OnKey(Key.M);
        return frame.Box.Add(new MiniMapView(picture, marks));
    }
}
