/*
 * Writes log entries of Information and above to the given TextWriter, each as UTC time, level,
 * message and exception.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Ringfall.Server;

/// <summary>Writes each entry as one line behind its time.</summary>
internal sealed class LineLog(TextWriter output) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var time = DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture);
        // Information carries no label; a warning's message is preceded by "Warning: ".
        var level = logLevel > LogLevel.Information ? $"{logLevel}: " : "";
        // Trimming removes the space that stays behind when there is no exception.
        output.WriteLine($"{time} {level}{formatter(state, exception)} {exception}".TrimEnd());
    }
}
