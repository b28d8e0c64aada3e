/*
 * Measures the round trip to one region with spaced, numbered pings over an unconnected socket.
 * Each exchange may send one question through Work, while Hear matches answers to their sending
 * times by attempt number. When the link finishes, the quickest round trip is written to the
 * region.
 */
using System.Net;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>Pings one region a few times and leaves the quickest answer, or 0, as the region's ping.</summary>
internal sealed class RegionProbe : Link
{
    private const int Attempts = 4;
    private const double SecondsBetweenAttempts = 0.05;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5);

    private readonly Region _region;
    private readonly List<double> _sentAt = [];
    private readonly Dictionary<int, double> _roundTrips = [];
    private readonly double _deadline;

    public RegionProbe(Switchboard switchboard, Region region)
        : base(switchboard, region.Address, Patience)
    {
        _region = region;
        _deadline = Now + Patience.TotalSeconds;
        Listener.ConnectionRequestEvent += request => request.RejectForce();
        Listener.NetworkReceiveUnconnectedEvent += (_, packet, _) => Hear(packet.GetRemainingBytesSpan());
    }

    /// <summary>
    /// Attempts count from 0, so an answer to number 3 ends the probe even if earlier ones went
    /// unanswered.
    /// </summary>
    protected override bool IsSpent => _roundTrips.ContainsKey(Attempts - 1) || Now >= _deadline;

    protected override void Work(IPEndPoint server)
    {
        if (_sentAt.Count == Attempts || (_sentAt is [.., var last] && Now - last < SecondsBetweenAttempts))
            return;

        Transport.SendUnconnectedMessage(PingPacket.Question((byte)_sentAt.Count), server);
        _sentAt.Add(Now);
    }

    /// <summary>
    /// Seconds become whole milliseconds: 0.0234 gives 23, while 0.0004 rounds to 0 and is raised
    /// to 1, keeping 0 for unanswered.
    /// </summary>
    protected override void OnFinished() =>
        _region.Ping = _roundTrips.Count == 0
            ? 0
            : Math.Max(1, (int)Math.Round(_roundTrips.Values.Min() * TimeSpan.MillisecondsPerSecond));

    private void Hear(ReadOnlySpan<byte> packet)
    {
        // Answers to attempts not yet sent are ignored, and a duplicate cannot replace the first
        // time.
        if (PingPacket.AttemptAnsweredBy(packet) is { } attempt && attempt < _sentAt.Count)
            _roundTrips.TryAdd(attempt, Now - _sentAt[attempt]);
    }
}
