namespace Ringfall.Game.Core.Clock;

/// <summary>The clock by which seasons, offers and tasks run.</summary>
public interface IDateTimeProvider
{
    /// <summary>Seconds of game time since the start.</summary>
    float EngineTime { get; }

    /// <summary>The device's local date and time; no server corrects it.</summary>
    DateTime DateTime { get; }

    /// <summary>Asks the time host for its date and reports whether it answered.</summary>
    void SyncDateTimeFromServer(Action<bool>? onResult);

    /// <summary>Forgets the pending callback; the request itself goes on.</summary>
    void StopSyncDateTime();
}
