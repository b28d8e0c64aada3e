namespace Ringfall.Bench.Relay;

/// <summary>What a load's players sent and heard.</summary>
internal sealed class Tally
{
    private const int BucketsPerMillisecond = 10;
    private const int SlowestMilliseconds = 2000;

    private readonly int[] _latencies = new int[SlowestMilliseconds * BucketsPerMillisecond];

    public int Players { get; set; }

    public long TimersDue { get; set; }

    public long TimersHeard { get; set; }

    public long PositionsDue { get; set; }

    public long PositionsHeard => _latencies.Sum();

    public static Tally Sum(IEnumerable<Tally> parts)
    {
        var sum = new Tally();
        foreach (var part in parts)
        {
            sum.Players += part.Players;
            sum.TimersDue += part.TimersDue;
            sum.TimersHeard += part.TimersHeard;
            sum.PositionsDue += part.PositionsDue;
            for (var bucket = 0; bucket < sum._latencies.Length; bucket++)
                sum._latencies[bucket] += part._latencies[bucket];
        }

        return sum;
    }

    public void CountPosition(TimeSpan latency) =>
        _latencies[Math.Min((int)(latency.TotalMilliseconds * BucketsPerMillisecond), _latencies.Length - 1)]++;

    /// <summary>The milliseconds from send to receipt that a share of the positions did not exceed.</summary>
    public double LatencyPercentile(double share)
    {
        var bucket = 0;
        for (var left = share * PositionsHeard; left > 0; bucket++)
            left -= _latencies[bucket];
        return (double)bucket / BucketsPerMillisecond;
    }
}
