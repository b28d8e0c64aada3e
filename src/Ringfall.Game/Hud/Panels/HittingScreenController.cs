using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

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
}
