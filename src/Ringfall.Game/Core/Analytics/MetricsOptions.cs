namespace Ringfall.Game.Core.Analytics;

/// <summary>How a metrics client is to behave.</summary>
/// <param name="SessionTimeout">The pause after which a new session begins.</param>
public sealed record MetricsOptions(string ApiKey, TimeSpan SessionTimeout, bool Logs, bool StatisticsSending);
