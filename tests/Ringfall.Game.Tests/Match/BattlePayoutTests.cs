/*
 * Tests what a finished match pays into the wallet, the statistics, the tasks and the rewards
 * still owed. Pay builds a payout for a place with a fixed soft reward, and the tests then double,
 * owe or book it. Booking changes the shared player data, which is why expected values are taken
 * beforehand. The constructor sets the mode to Deathmatch before any payout exists.
 */
using Ringfall.Driver;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Match;

public sealed class BattlePayoutTests : IDisposable
{
    private const int SoftReward = 300;

    private readonly GameRig _rig = new();

    public BattlePayoutTests() => _rig.Shared.GameMode = EGameMode.Deathmatch;

    private IPlayerGameStats Stats => _rig.Shared.PlayerData.GameStats;

    private IPlayerDailyTasksStorage DailyTasks => _rig.Shared.PlayerData.DailyTasksStorage;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Places count from zero: 0 to 2 are the first three, 3 is the fourth, and -1 earns no
    /// progress. The limit is three in spite of the 5 in the task type's name.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Only_the_first_three_places_advance_the_top_task(int place, int progress)
    {
        HandOutDailyTask(EDailyTasksType.GetTop5Deathmath);

        Pay(place).Book();

        // If slot 0 held no task this would be null, which fails even where 0 is expected.
        Assert.Equal(progress, DailyTasks.GetDailyTaskProgressDataBySlot(0)?.Progress);
    }

    [Fact]
    public void A_result_is_doubled_and_booked_once_however_often_it_is_asked()
    {
        var wallet = Wallet();
        var (soft, hard) = (wallet.GetCurrency(ECurrencyType.Soft), wallet.GetCurrency(ECurrencyType.Hard));
        var payout = Pay(0);
        // Read before doubling, so that twice this amount is the expected gain.
        var hardReward = payout.HardReward;

        payout.Double();
        payout.Double();
        payout.Book();
        payout.Book();

        Assert.Equal((1, payout.Exp), (Stats.GameCount, Stats.Exp));
        // With a reward of 300 the balance grows by 600: the second Double does not make it 1200,
        // and the second Book adds nothing. A new wallet is built to read what was stored.
        Assert.Equal(soft + 2 * SoftReward, Wallet().GetCurrency(ECurrencyType.Soft));
        Assert.Equal(hard + 2 * hardReward, Wallet().GetCurrency(ECurrencyType.Hard));
        Assert.Equal(1, _rig.Shared.PlayerData.GeneralTaskStorage.GetProgress(EGeneralTaskType.PLAY_DEATHMATCH));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_payout_owed_to_a_dead_game_is_the_one_on_the_window(bool doubled, int times)
    {
        var payout = Pay(0);
        payout.Owe();
        // Doubling comes after Owe on purpose: the stored debt must follow, from 300 to 600 soft.
        if (doubled)
            payout.Double();

        var owed = _rig.Shared.PlayerData.OwedRewards.GetPayout();

        Assert.Equal((times * SoftReward, payout.HardReward), (owed?.Soft, owed?.Hard));
        // Booking settles the debt, so the next start has nothing left to pay.
        payout.Book();
        Assert.Null(_rig.Shared.PlayerData.OwedRewards.GetPayout());
    }

    [Fact]
    public void A_match_gains_one_level_at_the_most_and_keeps_what_is_left_over()
    {
        var levels = _rig.Shared.PlayerLevelDataProvider;
        // Enough experience for several levels, so a payout that kept levelling would end above 2.
        Stats.Exp = 10 * levels.Require(3).Exp;

        var payout = Pay(0);
        // Computed before Book changes the experience. Only the requirement of level 2 is taken
        // off; the rest carries over.
        var expected = Stats.Exp + payout.Exp - levels.Require(2).Exp;
        payout.Book();

        Assert.Equal((2, expected), (Stats.Level, Stats.Exp));
        Assert.True(_rig.Shared.LevelUpped);
    }

    private BattlePayout Pay(int place) => new(_rig.Shared, Wallet(), place, SoftReward);

    private CurrencyStorage Wallet() => new(_rig.Shared.EngineResourceProvider, _rig.Engine.Preferences);

    /// <summary>
    /// Must run before the payout is booked. It takes the first task of the type, throws if there
    /// is none, and stamps it with the rig's clock; the test expects it in slot 0.
    /// </summary>
    private void HandOutDailyTask(EDailyTasksType type)
    {
        var task = _rig.Shared.DailyTasksDataProvider.GetAllDailyTasks().First(task => task.Type == type);
        DailyTasks.SetDailyTaskProgressData(new PlayerDailyTaskProgressData
        {
            TaskId = task.Id,
            TargetProgress = task.Value,
            CreateTaskTime = _rig.Engine.Clock.UtcNow,
        });
    }
}
