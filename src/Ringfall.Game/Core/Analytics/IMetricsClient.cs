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
