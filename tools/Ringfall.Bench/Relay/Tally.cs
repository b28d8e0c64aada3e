namespace Ringfall.Bench.Relay;

/// <summary>What a load's players sent and heard, and how long each message took.</summary>
internal sealed class Tally
{
    /// <summary>A reliable message heard later than this is late: the game would have shown it frames too late.</summary>
    public static readonly TimeSpan LateReliable = TimeSpan.FromMilliseconds(100);

    private const int BucketsPerMillisecond = 10;
    private const int BucketedMilliseconds = 1000;

    private readonly long[] _latencies = new long[BucketedMilliseconds * BucketsPerMillisecond];

    // The few that take longer than the buckets reach are kept as they are, so that no latency is cut short.
    private readonly List<double> _slowest = [];

    public int Players { get; set; }

    public long TimersDue { get; set; }

    public long TimersHeard { get; private set; }

    public long TimersLate { get; private set; }

    public long PositionsDue { get; set; }

    public long PositionsHeard { get; private set; }

    public bool IsComplete => TimersHeard >= TimersDue && PositionsHeard >= PositionsDue;

    public static Tally Sum(IEnumerable<Tally> parts)
    {
        var sum = new Tally();
        foreach (var part in parts)
        {
            sum.Players += part.Players;
            sum.TimersDue += part.TimersDue;
            sum.TimersHeard += part.TimersHeard;
            sum.TimersLate += part.TimersLate;
            sum.PositionsDue += part.PositionsDue;
            sum.PositionsHeard += part.PositionsHeard;
            sum._slowest.AddRange(part._slowest);
            for (var bucket = 0; bucket < sum._latencies.Length; bucket++)
                sum._latencies[bucket] += part._latencies[bucket];
        }

        return sum;
    }

    public void CountTimer(TimeSpan latency)
    {
        TimersHeard++;
        TimersLate += latency > LateReliable ? 1 : 0;
    }

    public void CountPosition(TimeSpan latency)
    {
        PositionsHeard++;
        var bucket = (int)(Math.Max(0, latency.TotalMilliseconds) * BucketsPerMillisecond);
        if (bucket < _latencies.Length)
            _latencies[bucket]++;
        else
            _slowest.Add(latency.TotalMilliseconds);
    }

    /// <summary>
    /// The milliseconds from send to receipt that a share of all the positions sent did not exceed. A position never
    /// heard is later than any that was, so where the share reaches into the lost ones there is no such time.
    /// </summary>
    public double LatencyPercentile(double share)
    {
        var left = (long)Math.Ceiling(share * PositionsDue);
        for (var bucket = 0; bucket < _latencies.Length; bucket++)
        {
            left -= _latencies[bucket];
            if (left <= 0)
                return (bucket + 1.0) / BucketsPerMillisecond;
        }

        var slowest = _slowest.Order().ToArray();
        return left <= slowest.Length ? slowest[left - 1] : double.PositiveInfinity;
    }
}
