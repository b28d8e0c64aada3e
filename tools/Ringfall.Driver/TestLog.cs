/*
 * Keeps log messages from Warning upwards so that a run can be judged by them. Log sorts them into
 * two lists, ExpectError removes the errors a caller foresaw, and ThrowIfErrors fails on what
 * remains, so ExpectError has to be called before it. One lock guards both lists, and readers get
 * copies.
 */
using Microsoft.Extensions.Logging;

namespace Ringfall.Driver;

/// <summary>A log that keeps its errors, so that any error nobody expected can fail the run.</summary>
public sealed class TestLog : ILogger
{
    private readonly List<string> _errors = [];
    private readonly List<string> _warnings = [];
    private readonly Lock _gate = new();

    public IReadOnlyList<string> Errors => Copy(_errors);

    public IReadOnlyList<string> Warnings => Copy(_warnings);

    /// <summary>Forgives the errors that hold a text; there must be one at least.</summary>
    public void ExpectError(string text)
    {
        lock (_gate)
        {
            if (_errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
                throw new DriverException($"No error with \"{text}\" was logged.");
        }
    }

    public void ThrowIfErrors()
    {
        // Errors is read once, so the count and the first message come from the same copy even if
        // another thread logs meanwhile.
        if (Errors is [var first, ..] errors)
            throw new DriverException($"{errors.Count} unexpected error(s) logged. The first: {first}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        // Critical messages land among the errors too.
        lock (_gate)
            (logLevel == LogLevel.Warning ? _warnings : _errors).Add($"{formatter(state, exception)} {exception}");
    }

    private string[] Copy(List<string> lines)
    {
        lock (_gate)
            return [.. lines];
    }
}
