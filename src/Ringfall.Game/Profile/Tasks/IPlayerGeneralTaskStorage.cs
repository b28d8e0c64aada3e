namespace Ringfall.Game.Profile.Tasks;

/// <summary>The progress and the taken rewards of the general tasks. Disposing only drops the listeners.</summary>
public interface IPlayerGeneralTaskStorage : IDisposable
{
    event Action? OnChange;

    void AddProgress(EGeneralTaskType taskType, int value);

    void Take(EGeneralTaskType taskType);

    int GetProgress(EGeneralTaskType taskType);

    bool IsTaked(EGeneralTaskType taskType);
}
