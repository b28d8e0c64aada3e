/*
 * Tests daily tasks, which fill three slots and are replaced over time, and general tasks, which
 * are paid once. Progress is written straight into the profile, so no match has to be played, and
 * the lobby is then used to claim and look. Where the choice of task matters, a test swaps the
 * catalogue for a small one that leaves a single right answer. Coming back after a zero time span
 * reloads the game at the same moment and shows what was stored.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Journeys.Economy;

public sealed class TaskJourneys
{
    [Fact]
    public void A_daily_task_pays_then_its_slot_waits_a_day_for_a_task_of_another_type()
    {
        using var game = new GameDriver().StartInLobby(shared => Store(shared, slot: 0, taskId: 3, progress: 15));
        Assert.Single(game.FindAll("TakeTask"));
        game.ClickThrough("TakeTask", "TakeAward");
        Assert.Equal((350, 0), game.Purse);
        // Claiming a daily task also moves the general task that counts completed ones.
        Assert.Equal(1, game.Shared.PlayerData.GeneralTaskStorage.GetProgress(EGeneralTaskType.COMPLETE_TASKS));

        game.ComeBackAfter(TimeSpan.FromHours(23));
        Assert.StartsWith("00:59:", game.TextOf("DailyTask0/Timer"));
        Assert.False(game.IsShown("TakeTask"));

        // The last hour passes with the lobby open, so the slot has to refill without a restart.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Step();
        Assert.StartsWith("0/", game.TextOf("DailyTask0/Progress"));
        var tasks = Tasks(game);
        // Three slots plus the type just paid make four different types, so no two slots agree and
        // the new task is not another KillPlayers.
        Assert.Equal(4, tasks.Select(task => task.Type).Append(EDailyTasksType.KillPlayers).Distinct().Count());
        Assert.Equal(ECurrencyType.Soft, tasks[0].RewardType);

        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(tasks.Select(task => task.Id), Tasks(game).Select(task => task.Id));
    }

    [Fact]
    public void An_empty_slot_never_repeats_a_later_one_and_is_hidden_when_no_task_is_left()
    {
        // Slot 2 holds task 3, of type KillPlayers. That rules out task 1 for slot 0 by its type,
        // leaving task 2, and nothing remains for slot 1. Checking earlier slots alone would miss
        // this and pick task 1.
        var content = ContentIndex.Shipped().With("Jsons/DailyTasks.json", """
            {
              "1": { "Id": 1, "Type": "KillPlayers", "Value": 5, "RewardType": "Soft", "RewardValue": 1 },
              "2": { "Id": 2, "Type": "CompleteDeathmatch", "Value": 5, "RewardType": "Soft", "RewardValue": 1 },
              "3": { "Id": 3, "Type": "KillPlayers", "Value": 5, "RewardType": "Hard", "RewardValue": 1 }
            }
            """);
        using var game = new GameDriver(content: content).StartInLobby(shared => Store(shared, slot: 2, taskId: 3));

        Assert.Equal(2, game.Shared.PlayerData.DailyTasksStorage.GetDailyTaskProgressDataBySlot(0)?.TaskId);
        Assert.False(game.IsShown("DailyTask1"));
    }

    [Fact]
    public void A_stored_task_that_the_catalogue_no_longer_has_gives_way_to_a_new_one()
    {
        using var game = new GameDriver().StartInLobby();
        game.Shared.PlayerData.DailyTasksStorage.SetDailyTaskProgressData(
            new PlayerDailyTaskProgressData { SlotId = 0, TaskId = 9999, Progress = 2, TargetProgress = 15 });

        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(3, Tasks(game).Select(task => task.Type).Distinct().Count());
        Assert.StartsWith("0/", game.TextOf("DailyTask0/Progress"));
    }

    [Fact]
    public void A_general_task_badges_its_button_when_it_is_done_and_pays_once()
    {
        var content = ContentIndex.Shipped().With("Jsons/GeneralTasks.json", """
            { "BUY_WEAPONS": { "Type": "BUY_WEAPONS", "Value": 5, "RewardType": "Hard", "RewardValue": 50 } }
            """);
        using var game = new GameDriver(content: content).StartInLobby();
        Assert.False(game.IsShown("OpenGlobalTasks/Badge"));
        // Seven steps for a target of five: the surplus is cut off, and the window shows 5/5
        // below.
        game.Shared.PlayerData.GeneralTaskStorage.AddProgress(EGeneralTaskType.BUY_WEAPONS, 7);
        Assert.True(game.IsShown("OpenGlobalTasks/Badge"));

        game.ClickThrough("OpenGlobalTasks", "TakeTask", "TakeAward");
        game.ComeBackAfter(TimeSpan.Zero);
        game.ClickThrough("OpenGlobalTasks");
        // The button can still be found after payment, so it is clicked again to show that the 50
        // gems are not paid twice.
        game.Click(Assert.Single(game.FindAll("TakeTask")));
        // Tasks that are missing from this catalogue get no row.
        Assert.False(game.IsShown("GET_LEVEL") || game.IsShown("TAKE_LOOTBOX"));

        Assert.Equal(("5/5", 50), (game.TextOf("BUY_WEAPONS/Progress"), game.Purse.Gems));
        Assert.True(game.IsShown("BUY_WEAPONS/Taken"));
        Assert.Equal(["type=5"], game.Reported("COMPLETE_GENERAL_TASK"));
    }

    /// <summary>
    /// Puts a task into a slot as if it had been drawn before. The target comes from the catalogue
    /// in use, so the task must exist there.
    /// </summary>
    private static void Store(SharedContainer shared, int slot, int taskId, int progress = 0) =>
        shared.PlayerData.DailyTasksStorage.SetDailyTaskProgressData(new PlayerDailyTaskProgressData
        {
            SlotId = slot,
            TaskId = taskId,
            Progress = progress,
            TargetProgress = shared.DailyTasksDataProvider.GetDailyTaskById(taskId).Value,
        });

    /// <summary>
    /// Lists the tasks in slot order, so the first entry is slot 0. All three slots must hold a
    /// task, since an empty one has no id to look up.
    /// </summary>
    private static DailyTaskData[] Tasks(GameDriver game) =>
    [
        .. Enumerable.Range(0, 3)
            .Select(slot => game.Shared.PlayerData.DailyTasksStorage.GetDailyTaskProgressDataBySlot(slot)!.TaskId)
            .Select(game.Shared.DailyTasksDataProvider.GetDailyTaskById),
    ];
}
