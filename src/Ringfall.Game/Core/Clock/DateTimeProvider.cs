/*
 * Supplies game time and local time, and asks a time host for its date in a routine. The pending
 * callback lives in a field that the routine reads only after its wait, which is how
 * StopSyncDateTime can silence a request already sent.
 */
using Ringfall.Engine;
using Ringfall.Engine.Routines;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core.Clock;

/// <summary>The device's clock, and the request for the time host's date.</summary>
public sealed class DateTimeProvider(IEngineAPI engineApi, GameClock clock, string timeHost) : IDateTimeProvider
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    private Action<bool>? _onResult;

    public float EngineTime => (float)clock.Time;

    public DateTime DateTime => clock.LocalNow;

    public void SyncDateTimeFromServer(Action<bool>? onResult)
    {
        _onResult = onResult;
        engineApi.StartRoutine(RequestDate());
    }

    public void StopSyncDateTime() => _onResult = null;

    private IEnumerator<Wait> RequestDate()
    {
        var request = WebAnswer.GetAsync(timeHost, "/", RequestTimeout);
        // Polling keeps the game running meanwhile; once completed, reading Result below does not
        // block.
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result is { Error: null, Date: null })
            throw new FormatException($"{timeHost} answered without a readable date.");

        _onResult?.Invoke(request.Result.Error is null);
    }
}
