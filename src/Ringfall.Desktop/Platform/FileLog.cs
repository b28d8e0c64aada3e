using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Ringfall.Desktop.Platform;

/// <summary>The log in the data folder: two files of a bounded size, the current one and the one before.</summary>
internal sealed class FileLog(string folder) : ILogger
{
    private const long MaxFileBytes = 1024 * 1024;

    private readonly string _path = Path.Combine(folder, "ringfall.log");
    private readonly string _previousPath = Path.Combine(folder, "ringfall.previous.log");
    private readonly Lock _gate = new();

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

        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var trace = exception is null ? "" : $"{exception}\n";
        lock (_gate)
            Append($"{time} {logLevel}: {formatter(state, exception)}\n{trace}");
    }

    private void Append(string text)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(_path, _previousPath, overwrite: true);

            File.AppendAllText(_path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game for the sake of its log.
            Console.Error.Write(text);
        }
    }
}
