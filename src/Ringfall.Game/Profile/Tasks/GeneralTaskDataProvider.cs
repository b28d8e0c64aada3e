/*
 * Serves the general tasks from the Catalogue base, turning each entry's name into an
 * EGeneralTaskType that acts as its key.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Json;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>The general tasks, by type.</summary>
public sealed class GeneralTaskDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<EGeneralTaskType, GeneralTaskData>(resourceProvider, json), IGeneralTaskDataProvider
{
    public IReadOnlyList<GeneralTaskData> GetAllGeneralTasks() => All;

    /// <summary>
    /// The result is null for a type without an entry, so callers must allow for that.
    /// </summary>
    public GeneralTaskData? GetGeneralTask(EGeneralTaskType taskType) => Find(taskType);

    protected override EGeneralTaskType ParseKey(string name) =>
        (EGeneralTaskType)EnumNameConverter.Parse(typeof(EGeneralTaskType), name);
}
