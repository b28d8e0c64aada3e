/*
 * Shows the windows that depend on days and battles already played. PlayForDays makes that past
 * through the player's own storages and the game's calendar while the lobby is being started, and
 * Run then walks from window to window, each Visit going on from the one before. The tasks come
 * first because they are on the screen without a click.
 */
using Ringfall.Driver;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Tour.Tours;

/// <summary>The battle pass, the deals, the daily rewards and the tasks, some days into the game.</summary>
internal static class SeasonTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver());
        // The game is made in a statement of its own because the callback needs it, for its
        // calendar and its task data.
        game.StartInLobby(shared => PlayForDays(game, shared.PlayerData));
        game.SetPurse(coins: 1450, gems: 320);

        studio.Visit(game, "daily-tasks");
        studio.Visit(game, "daily-tasks-waiting", "TakeTask", "TakeAward");
        studio.Visit(game, "starter-pack", "OpenStarterPack");
        studio.Visit(game, "daily-rewards", "Close", "OpenDailyRewards");
        studio.Visit(game, "special-deals", "Back", "OpenSpecialDeals", "HeadOffer2");
        studio.Visit(game, "general-tasks", "OpenGlobalTasks");
        studio.Visit(game, "battle-pass", "OpenBattlePass");
        studio.Visit(game, "battle-pass-rewards", "Rank5");
        studio.Visit(game, "battle-pass-premium", "UnlockPremium", "Rank4", "TakeFree", "TakeAward");
    }

    private static void PlayForDays(GameDriver game, IPlayerData player)
    {
        (player.GameStats.Level, player.GameStats.RateUsed) = (5, true);
        // Each pass claims the day's reward and then moves the calendar 27.3 hours, more than a
        // day, so the second claim falls on a new day. The free battle pass rewards taken are 2
        // and 3.
        for (var day = 1; day <= 2; day++)
        {
            player.DailyRewards.TakeReward();
            player.BattlePass.FreeRewardTake(day + 1);
            game.Calendar.Advance(TimeSpan.FromHours(27.3));
        }

        for (var battle = 0; battle < 9; battle++)
            player.BattlePass.IncreaseProgress();

        // Index supplies the slot: the pair (3, 9) goes to slot 0 as task 3 with progress 9. The
        // target is looked up by task id, so it follows the game's data.
        foreach (var (slot, (id, progress)) in new[] { (3, 9), (2, 1), (11, 8) }.Index())
        {
            var target = game.Shared.DailyTasksDataProvider.GetDailyTaskById(id).Value;
            player.DailyTasksStorage.SetDailyTaskProgressData(
                new() { SlotId = slot, TaskId = id, Progress = progress, TargetProgress = target });
        }

        // Numbers are paired with the task types in order of enum value, and Zip stops at the
        // shorter side, so a type added without a number gets no progress.
        foreach (var (type, progress) in Enum.GetValues<EGeneralTaskType>().Zip([6, 10, 2, 5, 1, 2, 0, 4]))
            player.GeneralTaskStorage.AddProgress(type, progress);

        player.GeneralTaskStorage.Take(EGeneralTaskType.BUY_WEAPONS);
    }
}
