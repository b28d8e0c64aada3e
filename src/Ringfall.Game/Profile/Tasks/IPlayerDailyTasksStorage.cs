namespace Ringfall.Game.Profile.Tasks;

/// <summary>The daily tasks in their slots. Changes stay in memory until <see cref="SaveTasks"/>.</summary>
public interface IPlayerDailyTasksStorage
{
    PlayerDailyTaskProgressData? GetDailyTaskProgressDataBySlot(int slotId);

    /// <summary>Advances every task of a type, up to its target.</summary>
    void AddProgress(EDailyTasksType taskType, int value);

    void SetDailyTaskProgressData(PlayerDailyTaskProgressData? progressData);

    void SaveTasks();
}
