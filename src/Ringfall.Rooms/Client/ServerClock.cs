namespace Ringfall.Rooms.Client;

/// <summary>Follows the server's clock with the local one, trusting the quickest of the last round trips.</summary>
internal sealed class ServerClock(double serverTime, double localTime)
{
    private const int KeptSamples = 8;
    private const double FirstInterval = 0.1;
    private const double SettledInterval = 2;

    private readonly Queue<(double RoundTrip, double Offset)> _samples = [];
    private double _offset = serverTime - localTime;
    private double _lastAsked = double.NegativeInfinity;
    private double _lastRead;

    /// <summary>Never runs backwards: after a correction it stands still until the server has caught up.</summary>
    public double Read(double now) => _lastRead = Math.Max(_lastRead, now + _offset);

    /// <summary>True when it is time to ask the server again, which the caller then does.</summary>
    public bool TryBeginSample(double now)
    {
        if (now - _lastAsked < (_samples.Count < KeptSamples ? FirstInterval : SettledInterval))
            return false;

        _lastAsked = now;
        return true;
    }

    public void AddSample(double asked, double serverTime, double answered)
    {
        _samples.Enqueue((answered - asked, serverTime - (asked + answered) / 2));
        if (_samples.Count > KeptSamples)
            _samples.Dequeue();
        _offset = _samples.MinBy(sample => sample.RoundTrip).Offset;
    }
}
