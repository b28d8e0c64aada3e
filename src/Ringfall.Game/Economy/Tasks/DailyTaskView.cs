/*
 * Draws one row of the daily tasks in one of two states: a task, or the wait for the next one.
 * DrawInfo and DrawReward together fill in a task, while DrawLockInfo turns the row to the wait,
 * whose countdown DrawLockTimer then refreshes. The view keeps no progress or time of its own, so
 * its caller picks the state and passes in the values.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Tasks;

/// <summary>One slot of the daily tasks: a task with its progress and reward, or the wait for the next.</summary>
public sealed class DailyTaskView : Widget
{
    /// <summary>The currency that this slot's tasks pay in.</summary>
    public required ECurrencyType RewardType { get; init; }

    public required Image Icon { private get; init; }

    public required LayoutBox ContentInfo { private get; init; }

    public required Label Caption { private get; init; }

    public required Shape ProgressBar { private get; init; }

    public required Label ProgressText { private get; init; }

    public required AmountView Reward { private get; init; }

    public required Button TakeRewardButton { private get; init; }

    public required LayoutBox LockInfo { private get; init; }

    public required CountdownText LockTimer { private get; init; }

    public void DrawInfo(Sprite? icon, string caption, float progressValue, string progressText)
    {
        Icon.Sprite = icon;
        Caption.Text = caption;
        ProgressBar.Fill = progressValue;
        // The colour turns only at the full value: 4 of 5 gives 0.8 and stays cyan, 5 of 5 gives 1
        // and is green.
        ProgressBar.Color = progressValue >= 1f ? Theme.Green : Theme.Cyan;
        ProgressText.Text = progressText;
        SetLocked(false);
    }

    /// <summary>
    /// A null action means that the reward cannot be taken yet: the amount still shows, but the
    /// button is hidden.
    /// </summary>
    public void DrawReward(Sprite? icon, int value, Action? onTakeReward)
    {
        Reward.Show(icon, value);
        TakeRewardButton.SetListener(onTakeReward);
        TakeRewardButton.SetActive(onTakeReward is not null);
    }

    public void DrawLockInfo(Sprite lockIcon)
    {
        Icon.Sprite = lockIcon;
        SetLocked(true);
    }

    public void DrawLockTimer(ILocalizeController localizer, TimeSpan timeLeft) => LockTimer.Show(localizer, timeLeft);

    private void SetLocked(bool locked)
    {
        // The two boxes take turns in the same row, so they are always switched together.
        LockInfo.SetActive(locked);
        ContentInfo.SetActive(!locked);
    }
}
