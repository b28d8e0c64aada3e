namespace Ringfall.Game.Core.Analytics;

/// <summary>Where analytics end up. It takes nothing before it has been activated.</summary>
public interface IMetricsClient
{
    void Activate(MetricsOptions options);

    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    /// <summary>False when the error could not be recorded.</summary>
    bool ReportError(string name, string text);

    void ResumeSession();

    void PauseSession();
}

/// <summary>How a metrics client is to behave.</summary>
/// <param name="SessionTimeout">The pause after which a new session begins.</param>
public sealed record MetricsOptions(string ApiKey, TimeSpan SessionTimeout, bool Logs, bool StatisticsSending);
