/*
 * Counts the daily rewards taken, loading the count and last date at construction and storing both
 * on each TakeReward.
 */
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Clock;

namespace Ringfall.Game.Profile.Rewards;

/// <summary>The count of daily rewards, dated by the device's local time.</summary>
public sealed class PlayerDailyRewards(IDateTimeProvider clock, PreferenceStore preferences) : IPlayerDailyRewards
{
    private const string DayKey = "daily.Day";
    private const string DateKey = "daily.Date";

    public int CurrentDay { get; private set; } = preferences.GetInt(DayKey);

    public DateTime? LastTakeDateTime { get; private set; } = preferences.GetDate(DateKey);

    /// <summary>
    /// Does not check how long ago the last reward was; the caller decides whether one is due. The
    /// count only grows.
    /// </summary>
    public void TakeReward()
    {
        CurrentDay++;
        LastTakeDateTime = clock.DateTime;
        preferences.SetInt(DayKey, CurrentDay);
        preferences.SetDate(DateKey, LastTakeDateTime.Value);
    }
}
