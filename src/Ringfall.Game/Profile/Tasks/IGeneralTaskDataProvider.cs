/*
 * Gives the general tasks as a whole or by type, once LoadData has filled the catalogue.
 */
namespace Ringfall.Game.Profile.Tasks;

/// <summary>The catalogue of general tasks.</summary>
public interface IGeneralTaskDataProvider
{
    void LoadData(string jsonPath);

    IReadOnlyList<GeneralTaskData> GetAllGeneralTasks();

    GeneralTaskData? GetGeneralTask(EGeneralTaskType taskType);
}
