/*
 * Builds the skull markers and hands them to OffScreenIndicator as a ring of three, so a fourth
 * kill takes over the first one's marker.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Kills;

internal static class OffScreenIndicatorLayout
{
    private const int RingSize = 3;

    public static OffScreenIndicator Build(Kit kit, LayoutBox parent)
    {
        var layer = kit.Screen("OffScreenKills", parent);
        return layer.Add(new OffScreenIndicator([.. Enumerable.Range(0, RingSize).Select(_ => Marker(kit, layer))]));
    }

    private static DeathScreenIndicator Marker(Kit kit, LayoutBox layer)
    {
        var disc = kit.Disc(Theme.Ink.WithAlpha(0.7f), 34f).Named("KillMarker").With(kit.Icon("Skull", 22f))
            .At(Anchor.Center).Hidden().In(layer);

        // Zero is under the indicator's spent threshold, so OnLateFrame skips the marker until a
        // kill raises it to 1.
        return new DeathScreenIndicator(disc.Box.Add(new AlphaGroup { Alpha = 0f }));
    }
}
