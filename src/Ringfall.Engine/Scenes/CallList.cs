using Microsoft.Extensions.Logging;

namespace Ringfall.Engine.Scenes;

/// <summary>Listeners in the order they joined, which may join and leave while they are being called.</summary>
internal sealed class CallList<T>(Action<T, float> call)
    where T : class
{
    private readonly List<T?> _listeners = [];
    private bool _hasGaps;

    public void SetListening(T listener, bool listening)
    {
        if (listening)
        {
            _listeners.Add(listener);
        }
        else if (_listeners.LastIndexOf(listener) is >= 0 and var index)
        {
            _listeners[index] = null;
            _hasGaps = true;
        }
    }

    /// <summary>Calls those that had joined before this call; one that throws is logged and the rest go on.</summary>
    public void CallAll(float deltaTime, ILogger log)
    {
        for (int i = 0, count = _listeners.Count; i < count; i++)
        {
            if (_listeners[i] is not { } listener)
                continue;

            try
            {
                call(listener, deltaTime);
            }
            catch (Exception exception)
            {
                log.LogError(exception, "{Listener} failed.", listener.GetType().Name);
            }
        }

        if (_hasGaps)
            _listeners.RemoveAll(static listener => listener is null);

        _hasGaps = false;
    }
}
