/*
 * Tracks progress and taken rewards of the general tasks in two JSON entries, keyed by the enum's
 * number. AddProgress and Take change the memory first and then share AnnounceAndSave, which
 * notifies the listeners and writes both entries.
 */
using Ringfall.Engine.Storage;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Profile.Tasks;

/// <summary>The general tasks by the number of their type.</summary>
public sealed class PlayerGeneralTaskStorage : IPlayerGeneralTaskStorage
{
    private const string ProgressesKey = "player.generalTasks";
    private const string TakedKey = "player.generalTasksTaked";

    private readonly PreferenceStore _preferences;
    private readonly OrderedDictionary<int, int> _progresses;
    private readonly List<int> _taked;

    public PlayerGeneralTaskStorage(
        IPlayerGameStats gameStats,
        IPlayerDailyRewards dailyRewards,
        PreferenceStore preferences)
    {
        _preferences = preferences;
        _progresses = preferences.GetJson<OrderedDictionary<int, int>>(ProgressesKey) ?? [];
        _taked = preferences.GetJson<List<int>>(TakedKey) ?? [];

        // The level and the reward day belong to other objects, so their current values overwrite
        // the stored counts here. They are copied only at construction and reach the preferences
        // with the next save.
        _progresses[(int)EGeneralTaskType.GET_LEVEL] = gameStats.Level;
        _progresses[(int)EGeneralTaskType.TAKE_REWARDS] = dailyRewards.CurrentDay;
    }

    public event Action? OnChange;

    public void AddProgress(EGeneralTaskType taskType, int value)
    {
        _progresses[(int)taskType] = GetProgress(taskType) + value;
        AnnounceAndSave();
    }

    public void Take(EGeneralTaskType taskType)
    {
        // Taking a reward a second time raises no event and writes nothing.
        if (_taked.AddIfNew((int)taskType))
            AnnounceAndSave();
    }

    /// <summary>
    /// A type without an entry counts as 0, which lets AddProgress start from nothing.
    /// </summary>
    public int GetProgress(EGeneralTaskType taskType) => _progresses.GetValueOrDefault((int)taskType);

    public bool IsTaked(EGeneralTaskType taskType) => _taked.Contains((int)taskType);

    public void Dispose() => OnChange = null;

    private void AnnounceAndSave()
    {
        // Listeners run before the writes: they see the new values through this object while the
        // preferences still hold the old ones.
        OnChange?.Invoke();
        _preferences.SetJson(ProgressesKey, _progresses);
        _preferences.SetJson(TakedKey, _taked);
    }
}
