/*
 * Builds the fade overlay over its parent, transparent and letting input through until a fade to
 * dark starts.
 */
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Screens;

internal static class ScreenFadeLayout
{
    /// <summary>
    /// Alpha per second: going from 0 to 1 takes half a second.
    /// </summary>
    private const float FadeSpeed = 2f;

    public static ScreenFadeController Build(Kit kit, LayoutBox parent)
    {
        var overlay = kit.Plate(Theme.Ink, radius: 0f).Box.Named("ScreenFade").Filling().Modal().In(parent);
        var group = overlay.Add(new AlphaGroup { Alpha = 0f, CatchesInput = false });
        return overlay.Add(new ScreenFadeController(group, FadeSpeed));
    }
}
