/*
 * Builds the tutorial's own screen: the skip button, the lesson progress, the coach's text window
 * and two arrows, all hidden at first. The TutorialUiController on the root receives the match
 * controls too, which it later moves onto this screen. It goes back to the caller together with
 * the text window and the progress bar, as TutorialViews.
 */
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud.Controls;

namespace Ringfall.Game.Hud.Tutorial;

internal static class TutorialLayout
{
    private const float AboveMoveStick = 168f;

    public static TutorialViews Build(
        Kit kit, LayoutBox parent, MatchControls controls, IWidget playerInfo, IWidget[] notTaught)
    {
        // It scales like the controls, so that each keeps its place when it is moved here.
        var root = kit.Screen("Tutorial", parent);
        root.DesignWidth = Theme.DesignWidth;

        var skip = kit.Button("Skip", "Tutorial/SKIP", Theme.Quiet, "Skip").Small().OnKey(Key.Escape)
            .With(kit.KeyCap("Esc").CenteredOn(Anchor.Bottom, y: -6f))
            .At(Anchor.TopRight, -HudKit.Margin, -HudKit.Margin).Hidden().In(root);
        var progress = Progress(kit).Hidden().In(root);
        var text = TextWindow(kit).Hidden().In(root);

        // Each arrow takes its button's offset once, at this moment, so the controls must already
        // have their places. The arrows share a type, so only their order tells grenade from aid
        // kit. The exit button joins the untaught widgets, which Initialization hides.
        var ui = root.Add(new TutorialUiController(
            controls,
            playerInfo,
            [controls.ExitButton, .. notTaught],
            skip,
            progress,
            ArrowOver(kit, controls.GrenadeButton).In(root),
            ArrowOver(kit, controls.AidKitButton).In(root)));
        return new TutorialViews(ui, text, progress);
    }

    private static TutorialProgressUI Progress(Kit kit)
    {
        // DrawProgress sets the bar and the count from the same pair: 2 of 5 gives a fill of 0.4
        // and the text 2/5.
        var bar = kit.Bar(Theme.Cyan, 14f).Wide(160f);
        var count = kit.Number(18f).Named("Lessons");

        return kit.HudPlate("Progress").AsRow().Spaced(12f).Padded(16f, 0f).Tall(44f).At(Anchor.Top, y: -HudKit.Margin)
            .With(kit.Heading("Tutorial/TITLE").FontSized(17f), bar, count).Box
            .Add(new TutorialProgressUI(bar, count));
    }

    // At the side: the lessons play out between the player and the top of the screen.
    private static TutorialTextController TextWindow(Kit kit)
    {
        var badge = kit.Disc(Theme.Gold, 32f).With(kit.Icon("Book", 20f).Colored(Theme.Ink));
        var header = kit.Row(badge, kit.Heading("Tutorial/COACH").Colored(Theme.Gold)).Along(Align.Start);
        var text = kit.Paragraph().Named("Lesson").Colored(Theme.Text).WithMarkup().Left();
        var next = kit.PrimaryButton("Continue", "Tutorial/CONTINUE").OnKey(Key.Enter)
            .With(kit.KeyCap("Enter").CenteredOn(Anchor.BottomRight, -36f));

        // The controller sits on the panel's own box, so switching it off hides the whole window,
        // and switching it on replays the pop-in.
        return kit.Panel(header, text, next).Named("Coach").Wide(360f).Padded(20f).Spaced(12f)
            .At(Anchor.BottomLeft, HudKit.Margin, AboveMoveStick).PoppingIn(0.25f).Box
            .Add(new TutorialTextController(text, next));
    }

    // Beside the button and not in it, which would grey the arrow along with the button.
    private static Image ArrowOver(Kit kit, IWidget button) => kit.Icon("Pointer", 56f)
        .CenteredOn(Anchor.BottomRight, button.Box.Offset.X, button.Box.Offset.Y + 76f)
        .Bobbing(10f).Hidden();
}
