/*
 * Serves the daily tasks from the Catalogue base, which also supplies the LoadData that the
 * interface asks for; entry names become integer ids through ParseNumber.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>The daily tasks, by id.</summary>
public sealed class DailyTasksDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<int, DailyTaskData>(resourceProvider, json), IDailyTasksDataProvider
{
    public IReadOnlyList<DailyTaskData> GetAllDailyTasks() => All;

    public DailyTaskData GetDailyTaskById(int id) => Get(id, "daily task data, by id");

    protected override int ParseKey(string name) => ParseNumber(name);
}
