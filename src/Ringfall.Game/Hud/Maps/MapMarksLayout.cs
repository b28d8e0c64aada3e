using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Maps;

internal static class MapMarksLayout
{
    private const int MostCharacters = 10;

    // The shade over all that lies outside the zone is the wide border of a ring that is hollow where the zone is.
    private const float ShadeWidth = 700f;

    public static MapMarks Build(Kit kit, Image picture, float markerSize)
    {
        var arrow = kit.IconSprite("Hud/Arrow");
        var zone = kit.Box(
                "Zone",
                kit.Ring(Theme.Violet.Darker(0.35f).WithAlpha(0.5f), ShadeWidth).Filling(-ShadeWidth),
                kit.Ring(Theme.Text, 2f).Filling())
            .At(Anchor.Center).Hidden();
        var others = Enumerable.Range(0, MostCharacters)
            .Select(_ => kit.Picture().Named("Marker").Sized(markerSize).At(Anchor.Center).Hidden())
            .ToList();
        var player = kit.Picture(arrow).Named("PlayerMarker").Sized(markerSize * 1.3f).At(Anchor.Center);

        picture.Fitted(ImageFit.Stretch).Clipping().With([zone, .. others, player]);
        return new MapMarks(player.Box, zone, others, arrow, kit.IconSprite("Hud/Cross"));
    }
}
