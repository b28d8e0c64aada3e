using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Ringfall.Driver;

namespace Ringfall.Bench.Crash;

/// <summary>
/// Kills the real game with SIGKILL at a random tick of each flow, starts it again, and compares the profile that
/// the start finds with what the flow had paid and been offered.
/// </summary>
/// <remarks>Arguments: [--kills N] for each flow, [--flows a,b] to choose some, [--check] to fail on a fault.</remarks>
internal static class CrashBench
{
    private const int DefaultKills = 30;
    private const int Workers = 3;
    private const int ExtraTicks = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static void Run(Report report, string[] arguments)
    {
        var kills = Argument(arguments, "--kills") is { } count ? int.Parse(count, CultureInfo.InvariantCulture) : DefaultKills;
        var names = Argument(arguments, "--flows")?.Split(',');
        var flows = CrashFlows.All.Where(flow => names is null || names.Contains(flow.Name)).ToArray();

        var verdicts = new ConcurrentBag<Verdict>();
        var startKills = 0;
        Parallel.ForEach(flows, new ParallelOptions { MaxDegreeOfParallelism = Workers }, flow =>
        {
            var (flowVerdicts, killedStarts) = Kill(flow, kills);
            foreach (var verdict in flowVerdicts)
                verdicts.Add(verdict);

            Interlocked.Add(ref startKills, killedStarts);
        });

        report.Figure("kills", verdicts.Count);
        report.Figure("start_kills", startKills);
        report.Figure("flows", flows.Length);
        report.Figure("whole", verdicts.Count(verdict => verdict == Verdict.Whole));
        report.Figure("lost", verdicts.Count(verdict => verdict == Verdict.Lost));
        report.Figure("doubled", verdicts.Count(verdict => verdict == Verdict.Doubled));
        report.Figure("torn", verdicts.Count(verdict => verdict == Verdict.Torn));

        var faults = verdicts.Count(verdict => verdict is Verdict.Lost or Verdict.Doubled or Verdict.Torn);
        if (arguments.Contains("--check") && faults > 0)
            throw new DriverException($"{faults} kills lost, doubled or tore what was paid for.");
    }

    /// <summary>Kills one flow again and again on one data folder; each start after a kill is judged.</summary>
    private static (List<Verdict> Verdicts, int KilledStarts) Kill(CrashFlow flow, int kills)
    {
        var killedStarts = 0;
        var folder = Directory.CreateTempSubdirectory($"ringfall-crash-{flow.Name}-");
        var random = new Random(flow.Name.GetHashCode(StringComparison.Ordinal));
        var verdicts = new List<Verdict>();
        try
        {
            Attempt? last = null;
            var longest = 0;
            for (var kill = 0; kill <= kills; kill++)
            {
                // The start that books what a kill left may itself be killed, even twice in a row.
                for (var deaths = random.Next(-1, 3); deaths > 0; deaths--, killedStarts++)
                    Start(folder, flow, seed: random.Next(), killAt: random.Next(0, 3), plays: false, inStart: true);

                // The first run has no window to choose from yet: it is killed just after its end.
                int? at = longest == 0 ? null : random.Next(1, longest + ExtraTicks + 1);
                var run = Start(folder, flow, seed: random.Next(), at, plays: kill < kills);
                if (last is not null)
                {
                    var verdict = flow.Judge(new Outcome(last.Before!, run.After, last.Offers));
                    verdicts.Add(verdict);
                    if (verdict is Verdict.Lost or Verdict.Doubled or Verdict.Torn)
                        Console.Error.WriteLine($"{flow.Name}: {verdict} by a kill at tick {last.KilledAt}: " +
                            $"{Changes(last.Before!, run.After)} offered {JsonSerializer.Serialize(last.Offers)}");
                }

                longest = Math.Max(longest, run.Ticks);
                last = run;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return (verdicts, killedStarts);
    }

    /// <param name="inStart">Kills the run at a tick of its start, or just before the first, not of its flow.</param>
    private static Attempt Start(
        DirectoryInfo folder, CrashFlow flow, int seed, int? killAt, bool plays, bool inStart = false)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(CrashBench).Assembly.Location, CrashRun.Command, folder.FullName, flow.Name,
            seed.ToString(CultureInfo.InvariantCulture), plays ? "play" : "look"];
        using var child = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = child.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        var run = new Attempt();
        try
        {
            while (child.StandardOutput.ReadLine() is { } line && clock.Elapsed < Patience)
            {
                var (word, rest) = (line.Split(' ', 2)[0], line.Split(' ', 2).ElementAtOrDefault(1) ?? "");
                switch (word)
                {
                    case "after":
                        run.After = Counts(rest);
                        break;
                    case "before":
                        run.Before = Counts(rest);
                        break;
                    case "offer":
                        var (key, value) = (rest.Split(' ')[0], long.Parse(rest.Split(' ')[1], CultureInfo.InvariantCulture));
                        run.Offers[key] = value;
                        break;
                    case "done":
                        run.Ticks = int.Parse(rest, CultureInfo.InvariantCulture);
                        killAt ??= run.Ticks + 1;
                        break;
                    case "tick" or "boot" when (word == "boot") == inStart
                        && int.Parse(rest, CultureInfo.InvariantCulture) == killAt:
                        run.KilledAt = killAt.Value;
                        run.IsKilled = true;
                        child.Kill();
                        break;
                }

                if (run.IsKilled)
                    break;
            }
        }
        finally
        {
            if (!child.HasExited)
                child.Kill();

            child.WaitForExit();
        }

        if (inStart)
        {
            return run.IsKilled && run.After.Count == 0
                ? run
                : throw new DriverException($"The start of {flow.Name} was not killed: {errors.Result}");
        }

        var normalEnd = plays ? run.IsKilled : child.ExitCode == 0;
        if (!normalEnd || run.After.Count == 0 || (plays && run.Before is null))
            throw new DriverException($"The run of {flow.Name} ended by itself ({child.ExitCode}): {errors.Result}");

        return run;
    }

    private static SortedDictionary<string, long> Counts(string json) =>
        JsonSerializer.Deserialize<SortedDictionary<string, long>>(json)!;

    private static string Changes(IReadOnlyDictionary<string, long> before, IReadOnlyDictionary<string, long> after) =>
        string.Join(", ", after.Where(pair => before[pair.Key] != pair.Value)
            .Select(pair => $"{pair.Key} {pair.Value - before[pair.Key]:+0;-0}"));

    private static string? Argument(string[] arguments, string name) =>
        arguments.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();

    private sealed class Attempt
    {
        public IReadOnlyDictionary<string, long> After { get; set; } = new Dictionary<string, long>();

        public IReadOnlyDictionary<string, long>? Before { get; set; }

        public Dictionary<string, long> Offers { get; } = [];

        public int Ticks { get; set; }

        public int KilledAt { get; set; }

        public bool IsKilled { get; set; }
    }
}
