/*
 * Shows which rewards are taken, which one is on offer and which still wait, worked out from the
 * player's current day and the time of the last taking. Initialization has to come first: it wires
 * the buttons and draws once. Each later DrawViews rebuilds everything from the stored progress,
 * after a change of language or a taking. Only the day on offer gets a click action, which runs
 * Take and so leads back to DrawViews.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.DailyRewards;

/// <summary>The calendar of rewards, which are taken in order and one to a day.</summary>
public sealed class DailyRewardWindowView : Widget
{
    private ILocalizeController _localizer = null!;
    private IPlayerDailyRewards _dailyRewards = null!;
    private DailyRewardTakeController _takeController = null!;
    private IAnalyticsController _analytics = null!;

    public required Button CloseButton { private get; init; }

    public required Button OpenButton { private get; init; }

    /// <summary>The line on the open button that tells whether a reward is waiting.</summary>
    public required Label StatusText { private get; init; }

    public required LayoutBox Badge { private get; init; }

    public required IReadOnlyList<DailyRewardElementView> Views { private get; init; }

    public required Rgba NormalPanelColor { private get; init; }

    public required Rgba CurrentPanelColor { private get; init; }

    public required Rgba TakedTextColor { private get; init; }

    public required Sprite NormalSprite { private get; init; }

    public required Sprite CurrentSprite { private get; init; }

    /// <summary>True while a day is left to take, today or later.</summary>
    public bool Available => Views.Max(view => view.Data.Day) >= _dailyRewards.CurrentDay;

    /// <summary>True once a reward has been on offer in this visit to the lobby, even after it is taken.</summary>
    public bool IsCurrentDay { get; private set; }

    public void Initialization(
        ILocalizeController localizeController,
        IPlayerDailyRewards playerDailyRewards,
        IWindowsFsm windowsFsm,
        DailyRewardTakeController rewardTakeController,
        IAnalyticsController analyticsController)
    {
        _localizer = localizeController;
        _dailyRewards = playerDailyRewards;
        _takeController = rewardTakeController;
        _analytics = analyticsController;
        // The texts are looked up while drawing, so a new language needs a full redraw.
        localizeController.OnLanguageChange += DrawViews;
        windowsFsm.Link(OpenButton, EWindowType.DailyRewards);
        windowsFsm.Link(CloseButton, EWindowType.MainMenu);
        DrawViews();
    }

    public void DrawViews()
    {
        // Counted from 0 like the days of the cells. At 2, days 0 and 1 are taken and day 2 comes
        // next; at 7 the last day, 6, lies behind, so Available is false and the open button is
        // hidden.
        var next = _dailyRewards.CurrentDay;
        // Compares local calendar dates, not a span of 24 hours: a reward taken at 23:50 makes way
        // for the next at midnight. A player who never took one has no date, which equals no day,
        // so the first reward is ready.
        var dayUsed = _dailyRewards.LastTakeDateTime?.Date == Engine.Clock.LocalNow.Date;
        OpenButton.SetActive(Available);
        Badge.SetActive(!dayUsed);
        StatusText.Text = dayUsed
            ? _localizer.Get("DAILY_REWARD_TOMORROW")
            : _localizer.Format("DAILY_REWARD_READY", next + 1);

        foreach (var view in Views)
        {
            var day = view.Data.Day;
            view.SetTaken(day < next);
            // Once today's reward is taken, the next day fails this test and the one below, and is
            // drawn as a plain waiting day with its number.
            if (day == next && !dayUsed)
                DrawTakeable(view);
            else if (day < next)
                view.Draw(_localizer.Get("TAKED"), Rgba.White, CurrentPanelColor, TakedTextColor, NormalSprite);
            else
                view.Draw(_localizer.Get("DAY", day + 1), Rgba.White, NormalPanelColor, Rgba.White, NormalSprite);
        }
    }

    private void DrawTakeable(DailyRewardElementView view)
    {
        IsCurrentDay = true;
        var text = _localizer.Get("TAKE");
        view.Draw(text, CurrentPanelColor, CurrentPanelColor, Rgba.White, CurrentSprite, () => Take(view.Data));
    }

    private void Take(DailyRewardData reward)
    {
        // The reward is paid before the day is marked as taken, and the redraw comes after both
        // because it reads the progress back. Drawn earlier, the cell would still offer the same
        // reward.
        _takeController.Take(reward);
        _dailyRewards.TakeReward();
        DrawViews();
        // The day is sent counted from 0, one less than the number on the cell.
        _analytics.Send("TAKE_DAILY_REWARD", ("day", reward.Day));
    }
}
