using System.Diagnostics;
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine;
using Ringfall.Game.Core;

namespace Ringfall.Bench;

/// <summary>Whole seeded matches without a window: how fast they run, and whether the bots played them well.</summary>
internal static class SimBench
{
    private const int DefaultSeeds = 3;

    /// <param name="arguments">The number of seeds, each of which plays every map once, if not the default.</param>
    public static void Run(Report report, string[] arguments)
    {
        var seeds = arguments is [var text] ? int.Parse(text, CultureInfo.InvariantCulture) : DefaultSeeds;
        var verdicts = new List<(EGameMode Mode, MatchReferee Referee)>();
        for (var seed = 1; seed <= seeds; seed++)
        {
            // An engine of its own for each seed, which fails as it closes if anything logged an error.
            using var refereed = new GameDriver(seed).StartInLobby();
            verdicts.AddRange(refereed.PlayableMaps().Select(match => (match.Mode, Referee(refereed, match))));
        }

        // A round as long as the timed one to warm up in, so that the timed one meets no first-time costs.
        using var game = new GameDriver().StartInLobby();
        var matches = game.PlayableMaps().SelectMany(map => Enumerable.Repeat(map, seeds)).ToList();
        matches.ForEach(match => Referee(game, match));
        var modes = matches.GroupBy(match => match.Mode).Select(mode => Time(game, mode)).ToList();

        report.Figure("times_real_time", modes.Min(mode => mode.TimesRealTime));
        report.Figure("tick_p99_us", modes.Max(mode => mode.TickP99));
        report.Figure("alloc_bytes_per_tick", modes.Max(mode => mode.BytesPerTick));
        report.Figure("seeds", seeds);
        report.Figure("matches", verdicts.Count);
        report.Figure("left_the_map", verdicts.Count(verdict => verdict.Referee.Escape is not null));
        report.Figure("longest_idle_bot_s", verdicts.Max(verdict => verdict.Referee.LongestIdleSeconds));
        report.Figure("fewest_deathmatch_bot_kills", verdicts
            .Where(verdict => verdict.Mode == EGameMode.Deathmatch)
            .Min(verdict => verdict.Referee.BotKills));
    }

    /// <summary>Plays a match to its end, which it must reach in time, and says how it went.</summary>
    private static MatchReferee Referee(GameDriver game, (EGameMode Mode, string Map) match)
    {
        game.StartMatch(match.Mode, match.Map);
        using var referee = new MatchReferee(game);
        game.PlayToResult();
        game.LeaveResult();
        return referee;
    }

    private static (double TimesRealTime, double TickP99, double BytesPerTick) Time(
        GameDriver game,
        IEnumerable<(EGameMode Mode, string Map)> matches)
    {
        var microseconds = new List<double>();
        var bytes = 0L;
        foreach (var (mode, map) in matches)
        {
            game.StartMatch(mode, map);
            using (new Autopilot(game))
            {
                while (game.IsInMatch)
                {
                    var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                    game.Step();
                    bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                    microseconds.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
                }
            }

            game.LeaveResult();
        }

        return (
            GameEngine.TickSeconds * 1e6 / microseconds.Average(),
            Report.Percentile(microseconds, 0.99),
            (double)bytes / microseconds.Count);
    }
}
