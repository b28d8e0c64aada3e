/*
 * Builds the calendar of daily rewards, the window around it and the menu card that opens it, all
 * from the Week table. Cell turns each entry into a view, and Prize and Caption choose its
 * pictures and text by reward type. The entry itself travels on inside the view to
 * DailyRewardTakeController, so a count changed in the table changes both what is shown and what
 * is paid.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;

namespace Ringfall.Game.Economy.DailyRewards;

internal static class DailyRewardLayout
{
    private const int DaysToARow = 3;
    private const float BottomHeight = 44f;

    /// <summary>
    /// Days run from 0 in the order of the table and without gaps, since the window offers the cell
    /// whose day equals the player's current day, and a missing number would leave nothing to take.
    /// Hats and skins leave the count at 0 because neither their caption nor their payment uses it.
    /// The pictures are for show only and play no part in the payment.
    /// </summary>
    private static readonly (DailyRewardData Reward, string[] Pictures)[] Week =
    [
        (new(0, EDailyRewardType.SoftCurrency, 500), ["Treasure/CoinsHeap"]),
        (new(1, EDailyRewardType.ArmoryAll, 5), ["ItemIcons/AidKit", "ItemIcons/Armor", "ItemIcons/Grenade"]),
        (new(2, EDailyRewardType.HardCurrency, 25), ["Treasure/GemsHeap"]),
        (new(3, EDailyRewardType.RandomHat), ["ItemIcons/CowboyHat_01"]),
        (new(4, EDailyRewardType.SoftCurrency, 2500), ["Treasure/CoinsChest"]),
        (new(5, EDailyRewardType.RandomSkin), ["ItemIcons/NinjaFemale_01"]),
        (new(6, EDailyRewardType.RandomSkinAndHat), ["ItemIcons/Pumpkin_01", "ItemIcons/AstronautMale_01"]),
    ];

    public static DailyRewardWindowView Build(Kit kit, LobbyShell shell)
    {
        // These are made before the card because the window's view needs the same objects later,
        // to rewrite the status and toggle the badge.
        var (gift, status, badge) = (kit.Icon("Gift", 48f), kit.Hint(), kit.Badge());
        var open = MenuCard.Build(kit, "OpenDailyRewards", "DAILY_REWARD_TITLE", Theme.Green, gift, status);

        // The array makes the cells once. A lazy query would build new ones each time it is read,
        // and the view would then draw cells that are not on screen.
        var cells = Week.Select(day => Cell(kit, day.Reward, day.Pictures)).ToArray();
        // The first six days fill two rows of three, and the last stands beside them. The table
        // grows by its number of columns so that the last day gets about the width of one column.
        var calendar = kit.Row(kit.Table(DaysToARow, cells[..^1]).Growing(DaysToARow), cells[^1].Growing());
        var window = kit.Window(shell.WindowLayer, "DAILY_REWARD_TITLE",
            kit.Paragraph("DAILY_REWARD_TEXT").Left(),
            calendar.Spaced(Theme.WideGap).Across(Align.Stretch).Growing());

        return window.Add(new DailyRewardWindowView
        {
            CloseButton = window.CloseButton(),
            OpenButton = open.With(badge).In(shell.RightColumn),
            StatusText = status,
            Badge = badge,
            Views = cells,
            NormalPanelColor = Theme.Quiet,
            CurrentPanelColor = Theme.Green.Darker(0.15f),
            TakedTextColor = Theme.Text,
            NormalSprite = kit.IconSprite("Patterns/Day"),
            CurrentSprite = kit.IconSprite("Patterns/Today"),
        });
    }

    private static DailyRewardElementView Cell(Kit kit, DailyRewardData reward, string[] pictures)
    {
        var panel = kit.Picture().Fitted(ImageFit.Cover).Rounded(Theme.Corner).Filling();
        var text = kit.Heading().Named("Status").Outlined(1.5f);
        var bottom = kit.Plate(Theme.Quiet, radius: 9f).Tall(BottomHeight).With(text);
        var taken = kit.TakenVeil(tickHeight: 32f);

        var cell = kit.Column(panel, Prize(kit, reward, pictures), Caption(kit, reward), bottom, taken)
            .Named($"Day{reward.Day + 1}").Padded(Theme.Gap);
        // Only the day on offer has a working button, so without NeverGreyed the other days would
        // look greyed out.
        var button = kit.Clickable(cell, new Button()).NeverGreyed();
        return cell.Add(new DailyRewardElementView(reward, panel, bottom, text, button, taken));
    }

    private static LayoutBox Prize(Kit kit, DailyRewardData reward, string[] paths)
    {
        var pictures = paths.Select(path => kit.PictureOf(path).Growing());
        // The skin and hat are stacked in front of rays as one figure, while other prizes lie side
        // by side, such as the three supplies of the second day.
        var prize = reward.RewardType == EDailyRewardType.RandomSkinAndHat
            ? kit.Column([kit.Rays(Theme.Gold, 290f), .. pictures])
            : kit.Row(pictures).Across(Align.Stretch);
        return prize.Spaced(0f).Padded(Theme.Gap, 4f).Growing();
    }

    private static Label Caption(Kit kit, DailyRewardData reward)
    {
        // For hats and skins this is the unused 0 and is not shown. Supplies repeat it for each of
        // their three kinds, so a count of 5 reads 5 + 5 + 5.
        var count = Amounts.Grouped(reward.Count);
        return (reward.RewardType switch
        {
            EDailyRewardType.RandomHat => kit.Heading("DAILY_REWARD_HAT"),
            EDailyRewardType.RandomSkin => kit.Heading("DAILY_REWARD_SKIN"),
            EDailyRewardType.RandomSkinAndHat => kit.Heading("DAILY_REWARD_BOTH").Wrapping(),
            EDailyRewardType.ArmoryAll => kit.Number(26f).Showing($"{count} + {count} + {count}"),
            _ => kit.Number(26f).Showing(count),
        }).Outlined();
    }
}
