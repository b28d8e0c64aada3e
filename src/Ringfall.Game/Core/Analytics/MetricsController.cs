/*
 * Connects the game's analytics calls, its pause signal and its logged exceptions to one metrics
 * client. Initialize must run first, because it activates the client, hands over stored crashes,
 * subscribes to the log and opens the session. From then on events and pauses are forwarded as
 * they come, until Dispose ends the log subscription.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Json;

namespace Ringfall.Game.Core.Analytics;

/// <summary>Passes events, pauses, logged exceptions and the crashes of earlier runs to the metrics client.</summary>
public sealed class MetricsController(string apiKey, IMetricsClient metricsClient, EngineLog log, CrashReports crashes)
    : IAnalyticsController
{
    public const int SessionTimeoutSec = 60;

    /// <summary>
    /// Starts as false, matching the session that Initialize resumes, so a first "not paused"
    /// signal is not reported a second time.
    /// </summary>
    private bool _actualPauseStatus;

    public void Initialize()
    {
        metricsClient.Activate(
            new MetricsOptions(apiKey, TimeSpan.FromSeconds(SessionTimeoutSec), Logs: true, StatisticsSending: true));
        // Needs the activated client: one that refuses the report leaves the crash stored.
        ReportCrashes();
        log.OnException += ReportException;
        metricsClient.ResumeSession();
    }

    public void Send(string key) => metricsClient.ReportEvent(key, null);

    public void Send(string key, IReadOnlyDictionary<string, object> parameters) =>
        metricsClient.ReportEvent(key, parameters);

    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus == _actualPauseStatus)
            return;

        _actualPauseStatus = pauseStatus;
        if (pauseStatus)
            metricsClient.PauseSession();
        else
            metricsClient.ResumeSession();
    }

    public void Dispose() => log.OnException -= ReportException;

    private void ReportCrashes()
    {
        try
        {
            foreach (var crash in crashes.ReadAll())
            {
                var time = StoredDateConverter.Format(crash.Time);
                // Deleted only once the client has recorded it; otherwise the report stays for a
                // later run.
                if (metricsClient.ReportError("Crash", $"Time: {time}\nText: {crash.Text}"))
                    crashes.Delete(crash);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(exception, "The crash reports could not be handed over.");
        }
    }

    /// <summary>
    /// An exception that was never thrown has no stack trace, hence the empty text.
    /// </summary>
    private void ReportException(Exception exception) =>
        metricsClient.ReportError($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
}
