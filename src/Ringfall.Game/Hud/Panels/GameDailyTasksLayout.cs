/*
 * Builds the task panel under the player panel in the top left corner and attaches the
 * GameDailyTasksView that fills it.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Hud.Panels;

internal static class GameDailyTasksLayout
{
    public static GameDailyTasksView Build(Kit kit, LayoutBox parent)
    {
        // ToList is needed because the row and the view both read this sequence, and a lazy one
        // would build separate elements for each. Position in the list is the slot number.
        var elements = Enumerable.Range(0, PlayerDailyTasksStorage.SlotCount).Select(_ => Element(kit)).ToList();

        return kit.HudPlate("DailyTasks").AsColumn().Spaced(4f).Padded(12f, 8f)
            .At(Anchor.TopLeft, HudKit.Margin, -(HudKit.Margin + PlayerInfoLayout.Height + Theme.Gap))
            .With(kit.Hint("MATCH_TASKS").FontSized(13f).InCapitals().Left())
            .With(kit.Row(elements).Along(Align.Start).Spaced(12f))
            .In(parent).Box
            .Add(new GameDailyTasksView(elements));
    }

    private static GameDailyTaskElement Element(Kit kit)
    {
        var icon = kit.Picture().Sized(26f);
        var text = kit.Number(15f);
        var done = kit.Icon("Check", 20f).Colored(Theme.Green).Hidden();
        return kit.Row(icon, text, done).Spaced(5f).Add(new GameDailyTaskElement(icon, text, done));
    }
}
