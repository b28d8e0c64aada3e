/*
 * Builds the intermission's screen, hidden and modal, and hands its changing parts to an
 * IntermissionView. The view fills them in and shows the screen when a video begins.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Core.Ads;

/// <summary>The whole screen of an intermission.</summary>
internal static class IntermissionLayout
{
    public static IntermissionView Build(Kit kit, LayoutBox parent)
    {
        // The picture has no sprite yet, and the tip below no text; the view sets both at each
        // showing.
        var picture = kit.Picture().Sized(112f).Colored(Theme.Gold);
        var medal = kit.Box("Medal",
            kit.Rays(Theme.Gold.WithAlpha(0.5f), 640f),
            kit.Disc(Theme.Ink, 200f),
            kit.Ring(Theme.Gold, 6f).Sized(200f),
            picture.Bobbing(4f));

        var tip = kit.Paragraph().FontSized(26f).Colored(Theme.Text);
        var card = kit.Panel(kit.Title("INTERMISSION_TITLE").Colored(Theme.Gold), tip)
            .Wide(720f).Padded(40f, 28f).Spaced(12f);

        var countdown = kit.Number(34f);
        var ring = kit.Ring(Theme.Cyan, 7f).Sized(80f);
        // The view sets Fill to the share of time left, and the radial mode makes the ring shrink
        // around its circle.
        ring.FillMode = FillMode.Radial;
        var clock = kit.Box("Countdown", kit.Disc(Theme.Ink, 80f), ring, countdown);

        // Escape works as a skip too; what the click does is attached in the view's
        // Initialization.
        var skip = kit.Button("SkipIntermission", "INTERMISSION_SKIP", Theme.Quiet, "Skip").OnKey(Key.Escape);

        return kit.Screen("Intermission", parent).Modal().Hidden()
            .With(
                kit.Backdrop(),
                medal.At(Anchor.Center, y: 150f),
                card.At(Anchor.Center, y: -80f).PoppingIn(),
                clock.At(Anchor.Bottom, y: 64f),
                skip.At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin))
            .Add(new IntermissionView(picture, tip, countdown, ring, skip));
    }
}
