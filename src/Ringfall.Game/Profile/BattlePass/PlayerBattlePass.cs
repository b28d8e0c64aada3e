/*
 * Keeps the player's season in memory and in the preferences. The constructor loads what is
 * stored, then replaces it through StartSeason if there is no season yet or too little of it is
 * left. After that, finished battles come in through IncreaseProgress, which hands over to
 * IncreaseRank when the rank's battle count is reached. Every change of state ends in Save, which
 * writes the whole season, so memory and store move together.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Clock;

namespace Ringfall.Game.Profile.BattlePass;

/// <summary>The season in progress. Whether it is over is decided once, when the game starts.</summary>
public sealed class PlayerBattlePass : IPlayerBattlePass
{
    public const int DaysCount = 30;

    private const string StartTimeKey = "battlepass.startTime";
    private const string EndTimeKey = "battlepass.endTime";
    private const string RankKey = "battlepass.rank";
    private const string ProgressKey = "battlepass.progress";
    private const string PremiumKey = "battlepass.premium";
    private const string FreeRewardsKey = "battlepass.havedFreeRewards";
    private const string PremRewardsKey = "battlepass.havedPremRewards";

    /// <summary>A first season seems to be under way already: each of these four parts bounds one draw.</summary>
    private static readonly TimeSpan StartSubTimeSpan = new(days: 3, hours: 10, minutes: 10, seconds: 30);

    private readonly IBattlePassDataProvider _battlePassDataProvider;
    private readonly PreferenceStore _preferences;
    private readonly List<int> _havedFreeRewards;
    private readonly List<int> _havedPremRewards;

    public PlayerBattlePass(
        IBattlePassDataProvider battlePassDataProvider,
        IDateTimeProvider dateTimeProvider,
        PreferenceStore preferences,
        RandomSource random)
    {
        _battlePassDataProvider = battlePassDataProvider;
        _preferences = preferences;

        // Either date gives the other, so the loss of one does not cost the season.
        var storedStart = preferences.GetDate(StartTimeKey);
        // With neither date stored, the end falls back to 1970, and the check below then starts a
        // new season even though a rank was kept.
        EndTime = preferences.GetDate(EndTimeKey) ?? storedStart?.AddDays(DaysCount) ?? DateTime.UnixEpoch;
        StartTime = storedStart ?? EndTime.AddDays(-DaysCount);
        CurrentRank = preferences.GetInt(RankKey);
        RankProgress = preferences.GetInt(ProgressKey);
        HavePremium = preferences.GetFlag(PremiumKey);
        _havedFreeRewards = preferences.GetJson<List<int>>(FreeRewardsKey) ?? [];
        _havedPremRewards = preferences.GetJson<List<int>>(PremRewardsKey) ?? [];

        var now = dateTimeProvider.DateTime;
        // StartSeason sets rank 1 and ranks only climb, so 0 means that no season has begun. Days
        // is the whole-day part of the time left: with 23 hours to go it is 0, and the season is
        // already replaced.
        if (CurrentRank == 0)
            StartSeason(now - DrawHeadStart(random));
        else if ((EndTime - now).Days <= 0)
            StartSeason(now);
    }

    public DateTime StartTime { get; private set; }

    public DateTime EndTime { get; private set; }

    public int CurrentRank { get; private set; }

    public int RankProgress { get; private set; }

    public bool HavePremium { get; private set; }

    public int MaxRank => 30;

    public bool FreeRewardTaked(int rank) => _havedFreeRewards.Contains(rank);

    public bool PremRewardTaked(int rank) => _havedPremRewards.Contains(rank);

    public void ActivatePremium()
    {
        HavePremium = true;
        Save();
    }

    public void IncreaseProgress()
    {
        if (CurrentRank >= MaxRank)
            return;

        // Looked up before the count goes up, so a lookup that throws leaves the progress as it
        // was. With a BattleCount of 3, progress 2 becomes 3 and IncreaseRank resets it to 0;
        // progress 1 becomes 2 and is only saved.
        var battlesNeeded = _battlePassDataProvider.GetBattlePassData(CurrentRank).BattleCount;
        RankProgress++;
        if (RankProgress >= battlesNeeded)
            IncreaseRank();
        else
            Save();
    }

    /// <summary>
    /// Has no upper limit: from rank 30 it leads to 31, where IncreaseProgress still returns early.
    /// </summary>
    public void IncreaseRank()
    {
        CurrentRank++;
        RankProgress = 0;
        Save();
    }

    public void FreeRewardTake(int rank)
    {
        _havedFreeRewards.Add(rank);
        Save();
    }

    public void PremRewardTake(int rank)
    {
        _havedPremRewards.Add(rank);
        Save();
    }

    /// <summary>
    /// Draws each part on its own: 2, 5, 7 and 12 give 2 days 05:07:12, so that first season ends
    /// 27 days 18:52:48 from now.
    /// </summary>
    private static TimeSpan DrawHeadStart(RandomSource random) => new(
        random.Range(0, StartSubTimeSpan.Days),
        random.Range(0, StartSubTimeSpan.Hours),
        random.Range(0, StartSubTimeSpan.Minutes),
        random.Range(0, StartSubTimeSpan.Seconds));

    /// <summary>
    /// Premium holds for one season only, and clearing both lists lets the same rank numbers be
    /// claimed again.
    /// </summary>
    private void StartSeason(DateTime startTime)
    {
        StartTime = startTime;
        EndTime = startTime.AddDays(DaysCount);
        HavePremium = false;
        CurrentRank = 1;
        RankProgress = 0;
        _havedFreeRewards.Clear();
        _havedPremRewards.Clear();
        Save();
    }

    private void Save()
    {
        _preferences.SetDate(StartTimeKey, StartTime);
        _preferences.SetDate(EndTimeKey, EndTime);
        _preferences.SetInt(RankKey, CurrentRank);
        _preferences.SetInt(ProgressKey, RankProgress);
        _preferences.SetFlag(PremiumKey, HavePremium);
        _preferences.SetJson(FreeRewardsKey, _havedFreeRewards);
        _preferences.SetJson(PremRewardsKey, _havedPremRewards);
    }
}
