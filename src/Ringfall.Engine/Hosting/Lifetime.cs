using Microsoft.Extensions.Logging;

namespace Ringfall.Engine.Hosting;

/// <summary>The application's pause and its end, whoever asks for them.</summary>
public sealed class Lifetime
{
    /// <summary>Raised when the window is minimised (true) or restored. Ticks go on meanwhile.</summary>
    public event Action<bool>? OnPause;

    /// <summary>Raised once before the scene is torn down: the last moment to write to the profile.</summary>
    public event Action? OnQuitting;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    public int ExitCode { get; set; }

    /// <summary>Asks the loop to end after the current tick.</summary>
    public void Quit() => QuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        OnPause?.Invoke(paused);
    }

    internal void RaiseQuitting(ILogger log)
    {
        // One handler that fails must not keep the others from saving.
        foreach (var handler in Delegate.EnumerateInvocationList(OnQuitting))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                log.LogError(exception, "A quit handler failed.");
            }
        }
    }
}
