/*
 * Builds the profile button in the top left corner of its parent, with an icon beside the
 * nickname, level and progress bar. The returned `PlayerCard` holds those same labels and bar, so
 * whoever writes to them changes what the button shows.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Levels;

internal static class PlayerCardLayout
{
    public static PlayerCard Build(Kit kit, LayoutBox parent)
    {
        var nickname = kit.Caption().Named("TopNickname").FontSized(21f).Left();
        var level = kit.Caption().Named("TopLevel").FontSized(14f).Colored(Theme.Cyan);
        var progress = kit.Bar(Theme.Cyan);

        var button = kit.PanelButton("OpenProfile",
            kit.Disc(Theme.Cyan, 52f).With(kit.Icon("Player", 30f).Colored(Theme.Ink)),
            kit.Column(nickname, kit.Row(level, progress.Growing())).Spaced(2f).Growing());

        button.AsRow().Spaced(12f).Sized(312f, 72f).At(Anchor.TopLeft, Theme.ScreenMargin, -20f).In(parent);
        return new PlayerCard(button, nickname, level, progress);
    }
}
