/*
 * Writes log entries of level Information and above to a rolling file in the data folder. Each
 * starts with the local time and the level, and an exception's full text follows on the next
 * lines. An entry the file does not take goes to the error stream instead.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Platform;

/// <summary>The log in the data folder: two files of a bounded size, the current one and the one before.</summary>
internal sealed class FileLog(string folder) : ILogger
{
    private const long MaxFileBytes = 1024 * 1024;

    private readonly RollingFile _file = new(Path.Combine(folder, "ringfall.log"), MaxFileBytes);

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
        // Log can be called without asking IsEnabled first, so the level is tested again.
        if (!IsEnabled(logLevel))
            return;

        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        // The formatter receives the exception too, but commonly leaves it out of its text.
        var trace = exception is null ? "" : $"{exception}\n";
        var text = $"{time} {logLevel}: {formatter(state, exception)}\n{trace}";
        if (!_file.TryAppend(text))
            Console.Error.Write(text);
    }
}
