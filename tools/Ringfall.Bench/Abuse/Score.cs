namespace Ringfall.Bench.Abuse;

/// <summary>What the good room sent and heard while one attack ran.</summary>
internal sealed class Score
{
    private const int BucketsPerMillisecond = 10;
    private const int SlowestMilliseconds = 5000;

    private readonly long[] _latencies = new long[SlowestMilliseconds * BucketsPerMillisecond];

    public long PositionsDue { get; set; }

    public long PositionsHeard { get; private set; }

    public long ReliableDue { get; set; }

    public long ReliableHeard { get; set; }

    public long ReliableLost => Math.Max(0, ReliableDue - ReliableHeard);

    public void CountPosition(double seconds)
    {
        var bucket = (int)(seconds * 1000 * BucketsPerMillisecond);
        _latencies[Math.Clamp(bucket, 0, _latencies.Length - 1)]++;
        PositionsHeard++;
    }

    /// <summary>The milliseconds within which 99 % of the positions due arrived; a lost one counts as late.</summary>
    public double P99Milliseconds()
    {
        var lost = Math.Max(0, PositionsDue - PositionsHeard);
        var left = 0.99 * Math.Max(PositionsDue, PositionsHeard);
        for (var bucket = 0; bucket < _latencies.Length; bucket++)
        {
            left -= _latencies[bucket];
            if (left <= 0)
                return (double)(bucket + 1) / BucketsPerMillisecond;
        }

        return lost > 0 ? SlowestMilliseconds : 0;
    }
}
