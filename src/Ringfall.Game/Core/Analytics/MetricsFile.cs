/*
 * Writes events, errors and session changes as JSON lines to a local file. Every report becomes a
 * Line and passes through Append, which drops it unless Activate has supplied options that allow
 * sending. PauseSession stores the time from which ResumeSession decides whether a session
 * continues or a new one starts.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;
using Ringfall.Engine;
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Core.Analytics;

/// <summary>Keeps analytics on this machine, one JSON object a line, in a file of bounded size.</summary>
public sealed class MetricsFile(string folder, GameClock clock, ILogger log) : IMetricsClient
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    /// <summary>
    /// Null members are left out, so an event carries no text and an error no parameters. Output is
    /// not indented and line breaks inside a text are escaped, which keeps each record on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly RollingFile _file = new(Path.Combine(folder, FileName), MaxBytes);
    private MetricsOptions? _options;
    /// <summary>
    /// Until the first pause this is the earliest possible date, so the first resume counts as a
    /// start.
    /// </summary>
    private DateTime _pauseTime;

    public void Activate(MetricsOptions options) => _options = options;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Append(new Line(clock.UtcNow, "event", name, parameters));

    public bool ReportError(string name, string text) => Append(new Line(clock.UtcNow, "error", name, Text: text));

    public void ResumeSession()
    {
        // With a timeout of 60 seconds, a pause of exactly 60 gives "resume" and one of 61 gives
        // "start".
        var isNew = clock.UtcNow - _pauseTime > _options?.SessionTimeout;
        Append(new Line(clock.UtcNow, "session", isNew ? "start" : "resume"));
    }

    public void PauseSession()
    {
        _pauseTime = clock.UtcNow;
        Append(new Line(clock.UtcNow, "session", "pause"));
    }

    /// <summary>
    /// Returns true only when the line was written; ReportError passes this on, and the crash
    /// hand-over relies on it.
    /// </summary>
    private bool Append(Line line)
    {
        if (_options is not { StatisticsSending: true })
            return false;

        var isWritten = _file.TryAppend(JsonSerializer.Serialize(line, Format) + '\n');
        if (!isWritten && _options.Logs)
            log.LogWarning("{Name} could not be written to {File}.", line.Name, FileName);

        return isWritten;
    }

    private sealed record Line(
        DateTime Time,
        string Kind,
        string Name,
        IReadOnlyDictionary<string, object>? Parameters = null,
        string? Text = null);
}
