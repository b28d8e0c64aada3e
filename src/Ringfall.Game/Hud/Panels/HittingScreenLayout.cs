/*
 * Builds a hidden red vignette that fills its parent, and returns the HittingScreenController
 * beside it, which holds the AlphaGroup of that same box.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Panels;

internal static class HittingScreenLayout
{
    private const float CornerAlpha = 0.78f;

    public static HittingScreenController Build(Kit kit, LayoutBox parent)
    {
        var flash = kit.Box("HitFlash").Filling().Hidden().In(parent);
        flash.Add(new Vignette { Color = Theme.Red.WithAlpha(CornerAlpha) });
        return flash.Add(new HittingScreenController(flash.Add(new AlphaGroup())));
    }
}
