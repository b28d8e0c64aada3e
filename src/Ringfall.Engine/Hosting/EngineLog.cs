using Microsoft.Extensions.Logging;

namespace Ringfall.Engine.Hosting;

/// <summary>Passes messages on to the host's log, and lets the game hear of the exceptions among them.</summary>
public sealed class EngineLog(ILogger output) : ILogger
{
    /// <summary>Raised on the logging thread for each error that carries an exception.</summary>
    public event Action<Exception>? OnException;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => output.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => output.IsEnabled(logLevel);

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        output.Log(logLevel, eventId, state, exception, formatter);
        if (exception is not null && logLevel >= LogLevel.Error)
            OnException?.Invoke(exception);
    }
}
