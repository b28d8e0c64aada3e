/*
 * Holds one daily task record per slot, restored from a single JSON entry at construction and
 * written back only by SaveTasks. The constructor tests stored records against the catalogue, so
 * the catalogue must be loaded before this object is built. Records are handed out by reference,
 * so what a caller changes in one is part of the next save.
 */
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>The daily tasks by slot number; a stored task that the catalogue lacks leaves its slot empty.</summary>
public sealed class PlayerDailyTasksStorage : IPlayerDailyTasksStorage
{
    public const int SlotCount = 3;
    public const string DailyTaskProgressPrefsKey = "player.dailyTasks";

    private readonly IDailyTasksDataProvider _dailyTasksDataProvider;
    private readonly PreferenceStore _preferences;
    private readonly OrderedDictionary<int, PlayerDailyTaskProgressData?> _dailyTaskProgress = [];

    public PlayerDailyTasksStorage(IDailyTasksDataProvider dailyTasksDataProvider, PreferenceStore preferences)
    {
        _dailyTasksDataProvider = dailyTasksDataProvider;
        _preferences = preferences;

        var stored = preferences.GetJson<OrderedDictionary<int, PlayerDailyTaskProgressData?>>(
            DailyTaskProgressPrefsKey);
        // A stored map decides by its own keys which slots exist; without one, slots 1, 2 and 3
        // start empty.
        foreach (var slot in stored?.Keys ?? Enumerable.Range(1, SlotCount))
            _dailyTaskProgress[slot] = stored?[slot] is { } record && IsInCatalogue(record) ? record : null;
    }

    public PlayerDailyTaskProgressData? GetDailyTaskProgressDataBySlot(int slotId) =>
        _dailyTaskProgress.GetValueOrDefault(slotId);

    public void AddProgress(EDailyTasksType taskType, int value)
    {
        foreach (var (_, record) in _dailyTaskProgress)
        {
            if (record is null)
                continue;

            var task = _dailyTasksDataProvider.GetDailyTaskById(record.TaskId);
            // The limit is the catalogue's Value, not the record's TargetProgress. With 4 of 5
            // done, adding 3 gives 5, and a task already at 5 is left alone.
            if (task.Type == taskType && record.Progress < task.Value)
                record.Progress = Math.Min(record.Progress + value, task.Value);
        }
    }

    public void SetDailyTaskProgressData(PlayerDailyTaskProgressData? progressData)
    {
        if (progressData is null)
            throw new ArgumentException("Error. Setted progress data is null");

        // The record names its own slot and replaces whatever that slot held.
        _dailyTaskProgress[progressData.SlotId] = progressData;
    }

    public void SaveTasks() => _preferences.SetJson(DailyTaskProgressPrefsKey, _dailyTaskProgress);

    private bool IsInCatalogue(PlayerDailyTaskProgressData record) =>
        _dailyTasksDataProvider.GetAllDailyTasks().Any(task => task.Id == record.TaskId);
}
