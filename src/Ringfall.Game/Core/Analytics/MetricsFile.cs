using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;
using Ringfall.Engine;

namespace Ringfall.Game.Core.Analytics;

/// <summary>
/// Keeps analytics on this machine, one JSON object a line. A full file replaces the one before it, so there are
/// never more than two.
/// </summary>
public sealed class MetricsFile(string folder, GameClock clock, ILogger log) : IMetricsClient
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path = Path.Combine(folder, FileName);

    // Exceptions are logged from any thread.
    private readonly Lock _gate = new();
    private MetricsOptions? _options;
    private DateTime _pauseTime;

    public void Activate(MetricsOptions options) => _options = options;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Append(new Line(clock.UtcNow, "event", name, parameters));

    public bool ReportError(string name, string text) => Append(new Line(clock.UtcNow, "error", name, Text: text));

    public void ResumeSession()
    {
        var isNew = clock.UtcNow - _pauseTime > _options?.SessionTimeout;
        Append(new Line(clock.UtcNow, "session", isNew ? "start" : "resume"));
    }

    public void PauseSession()
    {
        _pauseTime = clock.UtcNow;
        Append(new Line(clock.UtcNow, "session", "pause"));
    }

    private bool Append(Line line)
    {
        if (_options is not { StatisticsSending: true })
            return false;

        var text = JsonSerializer.Serialize(line, Format) + '\n';
        try
        {
            lock (_gate)
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + text.Length > MaxBytes)
                    file.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);

                File.AppendAllText(_path, text);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (_options.Logs)
                log.LogWarning("{File} cannot be written: {Problem}", _path, exception.Message);

            return false;
        }
    }

    private sealed record Line(
        DateTime Time,
        string Kind,
        string Name,
        IReadOnlyDictionary<string, object>? Parameters = null,
        string? Text = null);
}
