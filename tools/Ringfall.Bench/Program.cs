/*
 * Runs the benchmark named by the first argument and passes it the remaining ones. The exit code
 * is 2 when no known benchmark is named, 1 when the report holds a failure, and 0 otherwise; a
 * crash child returns its own code before any lookup.
 */
using Ringfall.Bench;
using Ringfall.Bench.Abuse;
using Ringfall.Bench.Crash;
using Ringfall.Bench.Frames;
using Ringfall.Bench.Relay;

// Sorted, so the error message lists the names in order.
var benchmarks = new SortedDictionary<string, Action<Report, string[]>>
{
    ["sim"] = SimBench.Run,
    ["soak"] = SoakBench.Run,
    ["leaks"] = LeaksBench.Run,
    ["animation"] = AnimationBench.Run,
    ["start"] = StartBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["frame"] = FrameBench.Run,
    ["relay"] = RelayBenchmark.Run,
    ["crash"] = CrashBench.Run,
    ["abuse"] = AbuseBenchmark.Run,
};

// A child of the crash benchmark, which plays until it is killed.
if (args is [CrashRun.Command, .. var child])
    return CrashRun.Play(child);

if (args is not [var name, .. var rest] || !benchmarks.TryGetValue(name, out var benchmark))
{
    Console.Error.WriteLine($"Name a benchmark: {string.Join(", ", benchmarks.Keys)}.");
    return 2;
}

var report = new Report(name);
benchmark(report, rest);
if (report.Failure is { } failure)
{
    Console.Error.WriteLine($"{name}: {failure}");
    return 1;
}

return 0;
