namespace Ringfall.Game.Network.OnlineMatch.Members;

/// <summary>
/// Publishes the local member's changing properties a few times a second at most, all that changed in one update
/// and the latest value of each. A score can change sixty times a second, as others report their deaths, and the
/// server drops a member who asks for changes faster than it allows.
/// </summary>
public sealed class PropertyPublisher(Action<IReadOnlyDictionary<string, object?>> publish)
{
    /// <summary>The least time between two updates, in seconds.</summary>
    public const double Interval = 0.25;

    private readonly Dictionary<string, object?> _pending = [];
    private double _nextUpdate = double.NegativeInfinity;

    /// <summary>Keeps the value for the next update, in place of any that waits for the same key.</summary>
    public void Set(string key, object? value) => _pending[key] = value;

    /// <summary>Publishes what waits unless the last update is too recent, <paramref name="now"/> in seconds.</summary>
    public void Update(double now)
    {
        if (_pending.Count == 0 || now < _nextUpdate)
            return;

        publish(new Dictionary<string, object?>(_pending));
        _pending.Clear();
        _nextUpdate = now + Interval;
    }
}
