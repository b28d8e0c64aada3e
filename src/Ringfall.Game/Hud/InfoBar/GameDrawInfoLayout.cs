/*
 * Builds the widgets of the info bar and hands them to GameDrawInfoView. The plates of both modes
 * go into the same bar, and the view leaves one of them on. The screen, caption and big digit
 * start hidden, until the mode is chosen or a wait is counted down.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.InfoBar;

internal static class GameDrawInfoLayout
{
    public static GameDrawInfoView Build(Kit kit, LayoutBox parent)
    {
        var timer = kit.Number(28f).Named("Timer").Wide(92f);
        var (place, rank) = Standing(kit, "Trophy", Theme.Gold);
        var (living, alive) = Standing(kit, "Player", Theme.Cyan);
        var bar = kit.HudPlate("Bar").AsRow().Spaced(4f).Padded(8f).Tall(52f).At(Anchor.Top, y: -HudKit.Margin)
            .With(timer, place, living);

        var caption = kit.Heading().Named("WaitCaption").Outlined().At(Anchor.Bottom, y: 14f).Hidden();
        var digit = kit.Title().Named("BigDigit").FontSized(150f).Colored(Theme.Gold).Outlined(6f)
            .At(Anchor.Center).PoppingIn().Hidden();

        return kit.Screen("InfoBar", parent).Hidden().With(bar, caption, digit)
            .Add(new GameDrawInfoView(timer, rank.Named("Place"), alive.Named("Alive"), place, living, digit, caption));
    }

    /// <summary>
    /// Returns the plate and its number apart, because the view switches the whole plate by mode
    /// but writes only the number.
    /// </summary>
    private static (Shape Plate, Label Number) Standing(Kit kit, string icon, Rgba color)
    {
        var number = kit.Number(20f).Colored(Theme.Ink);
        var plate = kit.Plate(color, radius: 8f).AsRow().Spaced(5f).Padded(10f, 0f).Tall(36f)
            .With(kit.Icon(icon, 20f).Colored(Theme.Ink), number);
        return (plate, number);
    }
}
