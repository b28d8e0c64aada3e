namespace Ringfall.Game.Profile.Tasks;

/// <summary>The catalogue of daily tasks.</summary>
public interface IDailyTasksDataProvider
{
    void LoadData(string jsonPath);

    IReadOnlyList<DailyTaskData> GetAllDailyTasks();

    DailyTaskData GetDailyTaskById(int id);
}
