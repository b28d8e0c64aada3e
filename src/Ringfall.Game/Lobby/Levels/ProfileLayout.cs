/*
 * Lays out the profile window: progress and the current level on the left, the next level on the
 * right and an empty middle. `Build` makes the three panels through `Progress` and `LevelCard`,
 * then hands them, with the main menu's card, to one `ProfileWindowView`.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Lobby.Levels;

internal static class ProfileLayout
{
    private const float Width = 400f;
    private const float Height = 528f;

    /// <summary>The cards keep to the sides, so that the character stands between them.</summary>
    public static ProfileWindowView Build(Kit kit, LobbyShell shell, PlayerCard topCard)
    {
        var progress = Progress(kit, topCard.Progress);
        var current = LevelCard(kit, "PROFILE_CURRENT_LEVEL", Theme.Cyan);
        var next = LevelCard(kit, "PROFILE_NEXT_LEVEL", Theme.Gold);

        var window = kit.Window(shell.WindowLayer, "PROFILE_TITLE", kit.Row(
            kit.Column(progress.Growing(), current).Spaced(Theme.WideGap).Wide(Width),
            kit.Spacer(),
            next.Wide(Width)).Across(Align.Stretch).Tall(Height));
        window.Body.Along(Align.Center);

        return window.SeeThrough().Add(new ProfileWindowView(window.CloseButton(), topCard, current, next, progress));
    }

    private static ProfileProgressView Progress(Kit kit, Shape topBar)
    {
        var (current, next) = (kit.Title().FontSized(40f).Left(), kit.Caption().Colored(Theme.Gold));
        var text = kit.Caption().Named("Experience").Left();
        var bar = kit.Bar(Theme.Cyan, 20f);
        var panel = kit.Panel(
            kit.Row(kit.Icon("Medal", 88f), current.Growing()).Spaced(Theme.WideGap).Growing(),
            kit.Row(text.Growing(), next),
            bar);
        // The view fills both bars with one share, so the window's bar and the one on the main
        // menu's card move together.
        return panel.Box.Add(new ProfileProgressView(current, next, text, [bar, topBar]));
    }

    /// <summary>
    /// One column suits the narrow card, 400 wide; the new level dialog uses two in a body of 720.
    /// </summary>
    private static ProfileLevelView LevelCard(Kit kit, string titleKey, Rgba color) =>
        ProfileLevelLayout.Build(kit, kit.Panel(kit.Heading(titleKey).Colored(color).Left()).Spaced(12f), columns: 1);
}
