/*
 * Builds the panel of daily tasks: a title above one row for each entry of SlotCurrencies. Slot
 * makes a row's widgets and hands them to a DailyTaskView, and Build gives those views, in order,
 * to the DailyTasksWindow that it adds to the panel.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Tasks;

internal static class DailyTasksLayout
{
    /// <summary>
    /// The index of an entry is the slot id under which the window stores a task: 0 and 1 pay soft
    /// currency, 2 pays hard. A changed entry affects only a slot without a stored task, since a
    /// renewal keeps the currency of the old one.
    /// </summary>
    private static readonly ECurrencyType[] SlotCurrencies =
        [ECurrencyType.Soft, ECurrencyType.Soft, ECurrencyType.Hard];

    public static DailyTasksWindow Build(Kit kit, LayoutBox parent)
    {
        var slots = SlotCurrencies.Select((currency, slot) => Slot(kit, currency).Named($"DailyTask{slot}")).ToArray();
        var title = kit.Heading("MATCH_TASKS").FontSized(18f).Left().Padded(6f, 2f);
        return kit.Panel([title, .. slots]).Named("DailyTasks").Padded(12f).In(parent)
            .Box.Add(new DailyTasksWindow(slots, kit.IconSprite("Lock")));
    }

    private static DailyTaskView Slot(Kit kit, ECurrencyType currency)
    {
        var (icon, bar, reward) = (kit.Picture().Sized(40f), kit.Bar(Theme.Cyan, 10f), kit.Amount(size: 15f));
        var (caption, progress) = (kit.Caption().FontSized(15f).Wrapping().Left(), kit.Hint().Named("Progress"));
        var take = kit.TakeButton("TakeTask", "TAKE").Small().Tall(32f).AtLeast(64f).Padded(new Insets(8f, 0f, 8f, 4f));
        take.Caption!.FontSize = 14f;
        var standing = kit.Row(bar.Growing(), progress, reward, take).Spaced(6f);
        var content = kit.Column(caption, standing).Spaced(4f);

        var timer = kit.Number().Named("Timer").Left();
        var wait = kit.Column(kit.Hint("DAILY_TASK_NEXT").Left(), timer).Spaced(0f);

        // Content and wait both grow into the space beside the icon; the wait starts hidden
        // because the view shows one of them at a time.
        var card = kit.Card(icon, content.Growing(), wait.Growing().Hidden()).AsRow().Spaced(10f).Padded(10f, 8f);
        return card.AtLeast(0f, 64f).Box.Add(new DailyTaskView
        {
            RewardType = currency,
            Icon = icon,
            ContentInfo = content,
            Caption = caption,
            ProgressBar = bar,
            ProgressText = progress,
            Reward = reward,
            TakeRewardButton = take,
            LockInfo = wait,
            LockTimer = new CountdownText(timer),
        });
    }
}
