using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Notifications;

/// <summary>Gives each toast its turn on the screen; one that is showing or waiting is not queued again.</summary>
public sealed class ToastQueue : Component, IFrameListener
{
    private readonly Queue<Toast> _toasts = [];

    public Toast? Current => _toasts.TryPeek(out var toast) ? toast : null;

    /// <summary>How long the current toast has been showing.</summary>
    public float SecondsShown { get; private set; }

    public void Show(Toast toast)
    {
        if (!_toasts.Contains(toast))
            _toasts.Enqueue(toast);
    }

    public void OnFrame(float deltaTime)
    {
        // Nobody reads a minimised window.
        if (Current is not { } toast || Engine.Lifetime.IsPaused)
            return;

        SecondsShown += deltaTime;
        if (SecondsShown < toast.Seconds)
            return;

        _toasts.Dequeue();
        SecondsShown = 0f;
    }
}
