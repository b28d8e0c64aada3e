using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Panels;

internal static class HittingScreenLayout
{
    public static HittingScreenController Build(Kit kit, LayoutBox parent)
    {
        var flash = kit.Picture(kit.IconSprite("Hud/Vignette")).Fitted(ImageFit.Stretch).Colored(Theme.Red)
            .Named("HitFlash").Filling().Hidden().In(parent).Box;
        return flash.Add(new HittingScreenController(flash.Add(new AlphaGroup())));
    }
}
