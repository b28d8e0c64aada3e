using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

public sealed partial class Kit
{
    // A dialog grows from nothing as it opens, yet its backdrop must cover the screen from the start.
    private const float BackdropOverhang = 8000f;

    private const double DoubleClickSeconds = 0.4;

    // Below the lobby's top bar, with room for a close button that stands out over the panel's corner.
    private const float TopBarClearance = 84f;

    /// <summary>
    /// A lobby window with a title and a back button that Escape presses. Its body is a column between the
    /// header and the bottom bar, 1232 by 528 at the least.
    /// </summary>
    public WindowFrame Window(LayoutBox parent, string? titleKey, params IEnumerable<IWidget> content)
    {
        var back = IconButton("Back", "Back").OnKey(Key.Escape);
        var title = Title(titleKey).Left();
        var header = Row(back, title).Along(Align.Start).Spaced(Theme.WideGap).Tall(Theme.HeaderHeight)
            .At(Anchor.TopEdge).Inset(new Insets(Left: Theme.ScreenMargin, Right: Theme.BalanceWidth));

        var bottom = Theme.BottomBarHeight + Theme.WideGap;
        var body = Column(content).Named("Body").Spaced(Theme.WideGap).AtMost(Theme.MaxContentWidth)
            .Filling(new Insets(Theme.ScreenMargin, Theme.HeaderHeight, Theme.ScreenMargin, bottom));

        var backdrop = Backdrop();
        return Screen("Window", parent).With(backdrop, body, header)
            .Add(new WindowFrame(backdrop, header, title, body, back));
    }

    /// <summary>
    /// A panel in the middle of a dimmed screen that keeps the pointer and the keys from all that lies behind.
    /// Its close button is hidden until it is asked for; Enter and Escape answer it as <see cref="DialogKeys"/> says.
    /// </summary>
    public WindowFrame Dialog(LayoutBox parent, string? titleKey, params IEnumerable<IWidget> content)
    {
        var title = Title(titleKey).FontSized(30f).Growing();
        var header = Row(title).Padded(32f, 0f);
        header.SetActive(titleKey is not null);

        var close = IconButton("Close", "Close", Theme.Red, 44f).CenteredOn(Anchor.TopRight, -10f, -10f);
        var accent = Plate(Theme.Gold, Surface.Round).Sized(96f, 5f).CenteredOn(Anchor.Top);
        var panel = Panel([accent, header, .. content, close.Hidden()])
            .Wide(560f).Padded(32f, 28f).Spaced(20f).At(Anchor.Center);
        (panel.Radius, panel.Shadow, panel.Color) = (20f, 36f, Rgba.Lerp(Theme.Panel, Theme.Raised, 0.35f));

        // The balance at the top stays in view, since so many dialogs are about what it can pay for.
        var room = Box("Room", panel).Filling(new Insets(Top: TopBarClearance, Bottom: Theme.Gap));
        var scrim = Scrim();
        var dialog = Screen("Dialog", parent).Modal().With(scrim, room);
        dialog.Add(new DialogKeys(panel.Box, close));
        return dialog.Add(new WindowFrame(scrim, header, title, panel.Box, close));
    }

    /// <summary>Dims the whole screen behind a dialog and stops the pointer.</summary>
    public LayoutBox Scrim() =>
        Plate(Theme.Scrim, radius: 0f).Box.Named("Scrim").Filling(-BackdropOverhang).Blocking();

    /// <summary>
    /// As the last child, it keeps the pointer from its parent for a moment each time that it is shown: the second
    /// half of a double click must not buy what the first half has brought under it.
    /// </summary>
    public LayoutBox DoubleClickGuard() =>
        Box("DoubleClickGuard").Filling().Moving((box, seconds) => box.BlocksPointer = seconds < DoubleClickSeconds);

    /// <summary>The opaque ground of a whole screen.</summary>
    public LayoutBox Backdrop()
    {
        var ground = Box("Ground").Filling()
            .Add(new Shape { Color = Theme.Backdrop, Shade = new Rgba(0.5f, 0.48f, 0.48f) });
        var stripes = Picture(IconSprite("Stripes")).Sized(720f, 360f).At(Anchor.TopLeft);
        return Box("Backdrop", ground, stripes).Filling().Blocking();
    }
}
