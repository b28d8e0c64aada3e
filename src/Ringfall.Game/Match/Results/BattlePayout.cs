using System.Globalization;
using Ringfall.Game.Core;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Match.Results;

/// <summary>What one finished match is worth. It can be doubled once and is booked into the profile once.</summary>
internal sealed class BattlePayout
{
    private const int MinExp = 20;
    private const int MaxExp = 23;
    private const int TopPlaces = 3;

    private readonly SharedContainer _shared;
    private readonly IPlayerData _profile;
    private readonly ICurrencyStorage _wallet;
    private readonly int _place;
    private readonly EGameMode _mode;
    private bool _rewardDoubled;
    private bool _isOwed;

    /// <param name="place">0 for the winner, and -1 for a player who is not in the ranking.</param>
    public BattlePayout(SharedContainer shared, ICurrencyStorage wallet, int place, int softReward)
        : this(shared, wallet, shared.GameMode, place)
    {
        Exp = shared.Engine.Random.Range(MinExp, MaxExp + 1);
        SoftReward = softReward;
        HardReward = LevelData.HardReward;
    }

    /// <summary>The payout that a result window left in the profile when the game died on it.</summary>
    public BattlePayout(SharedContainer shared, ICurrencyStorage wallet, OwedPayout owed)
        : this(shared, wallet, Enum.Parse<EGameMode>(owed.Mode), owed.Place)
    {
        Exp = owed.Exp;
        SoftReward = owed.Soft;
        HardReward = owed.Hard;
    }

    private BattlePayout(SharedContainer shared, ICurrencyStorage wallet, EGameMode mode, int place)
    {
        _shared = shared;
        _profile = shared.PlayerData;
        _wallet = wallet;
        _mode = mode;
        _place = place;

        var level = _profile.GameStats.Level;
        LevelData = shared.PlayerLevelDataProvider.Require(level);
        NextLevelData = shared.PlayerLevelDataProvider.GetData(level + 1);
    }

    public PlayerLevelData LevelData { get; }

    /// <summary>Null at the top level.</summary>
    public PlayerLevelData? NextLevelData { get; }

    public int Exp { get; }

    public int SoftReward { get; private set; }

    public int HardReward { get; private set; }

    public bool IsBooked { get; private set; }

    /// <summary>
    /// Writes the payout into the profile as it stands, for a start to book should the game die first. A doubling
    /// that comes after is written over it, so a crash costs the player neither the match nor the video.
    /// </summary>
    public void Owe()
    {
        _isOwed = true;
        _profile.OwedRewards.Owe(
            new OwedPayout(PlayerOwedRewards.Version, _mode.ToString(), _place, SoftReward, HardReward, Exp));
    }

    public void Double()
    {
        if (_rewardDoubled)
            return;

        _rewardDoubled = true;
        SoftReward *= 2;
        HardReward *= 2;
        if (_isOwed && !IsBooked)
            Owe();
    }

    public void Book()
    {
        if (IsBooked)
            return;

        IsBooked = true;
        AdvanceTasks();
        _profile.GameStats.GameCount++;
        AddExperience();
        Report();
        AdvanceBattlePass();

        _profile.GameStats.SoftReward = 0;
        _wallet.AddCurrency(ECurrencyType.Soft, SoftReward);
        _wallet.AddCurrency(ECurrencyType.Hard, HardReward);
        _profile.OwedRewards.Clear(PlayerOwedRewards.PayoutKey);
    }

    private void AdvanceTasks()
    {
        var (getTop, play, complete) = _mode == EGameMode.Deathmatch
            ? (EDailyTasksType.GetTop5Deathmath, EGeneralTaskType.PLAY_DEATHMATCH, EDailyTasksType.CompleteDeathmatch)
            : (EDailyTasksType.GetTop5BattleRoyale,
                EGeneralTaskType.PLAY_BATTLEROYALE,
                EDailyTasksType.CompleteBattleroyale);

        if (_place is >= 0 and < TopPlaces)
            _profile.DailyTasksStorage.AddProgress(getTop, 1);

        _profile.GeneralTaskStorage.AddProgress(play, 1);
        _profile.DailyTasksStorage.AddProgress(complete, 1);

        // A result that is booked on quitting comes after the tasks' own last save.
        _profile.DailyTasksStorage.SaveTasks();
    }

    // A match gains one level at the most, however much experience is left over.
    private void AddExperience()
    {
        if (NextLevelData is not { } next)
            return;

        var stats = _profile.GameStats;
        stats.Exp += Exp;
        if (stats.Exp < next.Exp)
            return;

        _shared.LevelUpped = true;
        stats.Level++;
        _shared.AnalyticsController.Send("LEVEL_UP", ("level", stats.Level.ToString(CultureInfo.InvariantCulture)));
        stats.Exp -= next.Exp;
        _profile.GeneralTaskStorage.AddProgress(EGeneralTaskType.GET_LEVEL, 1);
    }

    private void Report() => _shared.AnalyticsController.Send("BATTLE_END_NEW", new Dictionary<string, object>
    {
        ["gamemode"] = _mode.ToString(),
        ["game_counts"] = _profile.GameStats.GameCount,
        ["level"] = _profile.GameStats.Level,
        ["place"] = _place,
        ["reward_soft"] = SoftReward,
        ["reward_hard"] = HardReward,
        ["reward_doubled"] = _rewardDoubled.ToString(),
    });

    private void AdvanceBattlePass()
    {
        var rank = _profile.BattlePass.CurrentRank;
        _profile.BattlePass.IncreaseProgress();
        _shared.BattlePassRankComplete = _profile.BattlePass.CurrentRank > rank;
    }
}
