/*
 * Plays Battleroyale and Deathmatch in turn on a single engine, and compares the managed heap
 * after the last match with the heap after the tenth. What the first ten matches load or cache
 * therefore does not count as growth.
 */
using Ringfall.Driver;
using Ringfall.Game.Core;

namespace Ringfall.Bench;

/// <summary>Fifty matches in one process, through the lobby each time: does anything pile up?</summary>
internal static class SoakBench
{
    private const int Matches = 50;
    private const int SettledAfter = 10;

    public static void Run(Report report, string[] arguments)
    {
        using var game = new GameDriver().StartInLobby();
        var settledHeap = 0L;
        for (var played = 1; played <= Matches; played++)
        {
            game.StartMatch(played % 2 == 0 ? EGameMode.Deathmatch : EGameMode.Battleroyale);
            game.PlayToResult();
            game.LeaveResult();
            // The full collection leaves only reachable objects, so garbage that merely awaits
            // collection is not measured.
            if (played == SettledAfter)
                settledHeap = GC.GetTotalMemory(forceFullCollection: true);
        }

        var finalHeap = GC.GetTotalMemory(forceFullCollection: true);
        report.Figure("matches", game.Shared.PlayerData.GameStats.GameCount);
        report.Figure("errors", game.Log.Errors.Count);
        report.Figure("heap_mb", finalHeap / 1e6);
        // A settled heap of 40 MB and a final one of 42 MB give 5; a heap that shrank gives a
        // negative figure.
        report.Figure("heap_growth_percent", 100.0 * (finalHeap - settledHeap) / settledHeap);
    }
}
