using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Panels;

/// <summary>The red flash round the screen when the player is hit.</summary>
public sealed class HittingScreenController(AlphaGroup canvasGroup) : Widget, IFrameListener
{
    private const float FadeSpeed = 3f;

    public void Show()
    {
        canvasGroup.Alpha = 1f;
        canvasGroup.SetActive(true);
    }

    public void OnFrame(float deltaTime)
    {
        canvasGroup.Alpha -= FadeSpeed * deltaTime;
        if (canvasGroup.Alpha <= 0f)
            canvasGroup.SetActive(false);
    }

    internal static HittingScreenController Build(Kit kit, LayoutBox parent)
    {
        var flash = kit.Picture(kit.IconSprite("Hud/Vignette")).Fitted(ImageFit.Stretch).Colored(Theme.Red)
            .Named("HitFlash").Filling().Hidden().In(parent).Box;
        return flash.Add(new HittingScreenController(flash.Add(new AlphaGroup())));
    }
}
