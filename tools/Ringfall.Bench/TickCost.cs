/*
 * Warms the engine up, then times each tick on its own and averages the bytes that the calling
 * thread allocated over all of them.
 */
using System.Diagnostics;
using Ringfall.Driver;

namespace Ringfall.Bench;

/// <summary>Reports the time and memory that one tick of a warmed-up engine takes.</summary>
internal static class TickCost
{
    private const int WarmUpTicks = 30_000;
    private const int Ticks = 20_000;

    public static void Measure(Report report, EngineRig rig)
    {
        rig.Step(WarmUpTicks);
        // Allocated before the byte counter is read, so that the array is not charged to the
        // ticks.
        var samples = new double[Ticks];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Ticks; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // Ticks the engine directly instead of through the rig's Step, which keeps the
            // calendar and the OnTicked handlers out of the figures.
            rig.Engine.Tick();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        report.Figure("bytes_per_tick", (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)Ticks);
        report.Figure("tick_p50_us", Report.Percentile(samples, 0.5));
        report.Figure("tick_p99_us", Report.Percentile(samples, 0.99));
    }
}
