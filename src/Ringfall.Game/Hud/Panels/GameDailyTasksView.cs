/*
 * Initialization decides once which slots are shown, and UpdateViews then refreshes the progress
 * of those alone, so it must run after Initialization, which also calls it for the first values.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Hud.Panels;

/// <summary>The daily tasks that count kills, kept in view during a match. Element i shows slot i.</summary>
public sealed class GameDailyTasksView(IReadOnlyList<GameDailyTaskElement> elements) : Widget
{
    private IPlayerDailyTasksStorage _dailyTasksStorage = null!;

    public void Initialization(IPlayerDailyTasksStorage dailyTasksStorage, IDailyTasksDataProvider tasksDataProvider)
    {
        _dailyTasksStorage = dailyTasksStorage;
        foreach (var (slot, element) in elements.Index())
        {
            // An empty slot and a record whose StartTimerTime is set both give no task, which
            // hides the element below.
            var task = dailyTasksStorage.GetDailyTaskProgressDataBySlot(slot) is { StartTimerTime: null } record
                ? tasksDataProvider.GetDailyTaskById(record.TaskId)
                : null;

            element.SetActive(task?.Type is EDailyTasksType.KillPlayers
                or EDailyTasksType.KillPlayersInMelee
                or EDailyTasksType.KillPlayersInWithGun);
            element.SetIcon(task?.Icon);
        }

        SetActive(elements.Any(element => element.IsActive));
        UpdateViews();
    }

    public void UpdateViews()
    {
        foreach (var (slot, element) in elements.Index())
        {
            if (!element.IsActive || _dailyTasksStorage.GetDailyTaskProgressDataBySlot(slot) is not { } record)
                continue;

            // At 3 of 5 the text is updated; at 5 of 5 or beyond the tick replaces it, and nothing
            // here brings the text back.
            if (record.Progress < record.TargetProgress)
                element.SetProgressText(Amounts.OutOf(record.Progress, record.TargetProgress));
            else
                element.Complete();
        }
    }
}
