/*
 * Builds the battle pass window and returns its three views, which the caller still has to
 * initialize. The strip of ranks comes first and grows, followed by a row of fixed height with the
 * rank's progress, the action for it and the premium offer. The parts that change go both into the
 * layout and into BattlePassInfoWidgets, so BattlePassInfoView can update them without searching
 * the tree.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Economy.BattlePass;

internal static class BattlePassLayout
{
    public static (BattlePassWindowView Window, BattlePassLentaView Strip, BattlePassInfoView Info) Build(
        Kit kit, LobbyShell shell)
    {
        // Sits in the window's header although BattlePassInfoView writes it, so it is made here
        // and handed to both.
        var days = kit.Caption().Named("DaysLeft");
        var (strip, scroll) = RankStripLayout.Build(kit);
        var info = Info(kit, days);

        var window = kit.Window(shell.WindowLayer, "MENU_BATTLE_PASS", strip.Growing(), info.Tall(172f));
        window.Header.With(kit.Well(kit.Icon("Clock", 20f).Colored(Theme.Gold), days).AsRow().Padded(14f, 8f));
        var view = window.Add(new BattlePassWindowView(window.CloseButton(), scroll));
        return (shell.Windows.Add(EWindowType.BattlePass, view), strip, info);
    }

    private static BattlePassInfoView Info(Kit kit, Label days)
    {
        // Made before the record, because SkipArea and SkipButton must hold the same button.
        var skip = kit.PriceButton("SkipRank", Theme.Gold, "Gem");
        var (free, premium) = (Reward(kit, "Free", Theme.Cyan), Reward(kit, "Premium", Theme.Violet));
        var unlock = kit.PremiumButton("UnlockPremium");
        var widgets = new BattlePassInfoWidgets
        {
            DaysText = days,
            RankText = kit.Title().Named("Rank").Left(),
            ProgressText = kit.Caption().Named("RankProgress").Colored(Theme.Dim).Left(),
            ProgressBar = kit.Bar(Theme.Cyan, 16f),
            SkipArea = SkipArea(kit, skip),
            SkipButton = skip,
            RewardArea = kit.Row(free, premium).Named("Rewards").Spaced(12f).Across(Align.Stretch).Filling(12f),
            FreeReward = free,
            PremiumReward = premium,
            DoneArea = DoneArea(kit),
            PremiumInfo = PremiumInfo(kit, unlock),
            PremiumButton = unlock,
        };

        var progress = kit.Column(widgets.RankText, widgets.ProgressBar, widgets.ProgressText).Along(Align.Center);
        var rank = kit.Panel(kit.Icon("Medal", 96f), progress.Growing()).AsRow().Spaced(12f).Padded(20f, 0f);
        // The three areas share one panel, and DrawRankInfo switches on at most one of them, so
        // they take each other's place.
        var action = kit.Panel(widgets.SkipArea, widgets.RewardArea, widgets.DoneArea);
        return kit.Row(rank.Growing(), action.Growing(), widgets.PremiumInfo.Wide(440f))
            .Spaced(Theme.WideGap).Across(Align.Stretch)
            .Add(new BattlePassInfoView(widgets, kit.Sound("Upgrade")));
    }

    private static LayoutBox SkipArea(Kit kit, Button skip) =>
        kit.Column(kit.Heading("BATTLEPASS_SKIP_TITLE"), kit.Hint("BATTLEPASS_SKIP_TEXT").Wrapping(), kit.Row(skip))
            .Along(Align.Center).Spaced(10f).Filling(Theme.WideGap);

    private static LayoutBox DoneArea(Kit kit) =>
        kit.Column(kit.CheckMark(56f), kit.Heading("BATTLEPASS_ALL_TAKEN"))
            .Named("AllTaken").Along(Align.Center).Filling(Theme.WideGap);

    private static BattlePassRewardView Reward(Kit kit, string track, Rgba color)
    {
        // Both go into the Stage box and to the view, which switches the glow on its own and hides
        // the picture when there is no sprite.
        var (glow, icon) = (kit.Rays(Theme.Gold, 120f), kit.Picture().Filling());
        var take = kit.TakeButton($"Take{track}", "TAKE").Small();
        return kit.Tile(color, kit.Column(kit.Box("Stage", glow, icon).Growing(), take).Filling(Theme.Gap))
            .Wide(164f).Box.Add(new BattlePassRewardView(take, icon, glow));
    }

    private static LayoutBox PremiumInfo(Kit kit, Button unlock)
    {
        var text = kit.Column(
            kit.Heading("BATTLEPASS_PREMIUM_TITLE").Colored(Theme.Gold).Left(),
            kit.Paragraph("BATTLEPASS_PREMIUM_TEXT").FontSized(16f).Left()).Spaced(2f);
        var crown = kit.Icon("Crown", 56f).Colored(Theme.Gold);
        // Held in a variable until its colours are set: the fill goes three tenths of the way from
        // Panel to Violet, and the border is full Violet.
        var panel = kit.Panel(kit.Row(crown, text.Growing()).Spaced(Theme.WideGap).Growing(), unlock);
        (panel.Color, panel.BorderColor) = (Rgba.Lerp(Theme.Panel, Theme.Violet, 0.3f), Theme.Violet);
        // The whole box is returned, so that hiding PremiumInfo hides the unlock button with it.
        return panel.Named("PremiumOffer").Box;
    }
}
