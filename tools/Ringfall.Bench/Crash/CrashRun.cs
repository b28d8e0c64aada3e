using System.Text.Json;
using Ringfall.Driver;
using Ringfall.Engine.Storage;

namespace Ringfall.Bench.Crash;

/// <summary>
/// The child of the crash benchmark: the real game on a data folder that a killed run may have left. It starts,
/// counting the ticks of its start, tells what the start found, and, unless it only looks, plays one flow on a new
/// profile until it is killed.
/// </summary>
internal static class CrashRun
{
    public const string Command = "crash-run";

    // A flow's child that is not killed within this many ticks after its end has lost its parent.
    private const int IdleTicks = 6000;

    /// <param name="arguments">The folder, the flow's name, a seed, and "play" or "look".</param>
    public static int Play(string[] arguments)
    {
        var (folder, flow, seed, plays) = (arguments[0], CrashFlows.All.Single(one => one.Name == arguments[1]),
            int.Parse(arguments[2], null), arguments[3] == "play");
        var game = new GameDriver(seed, host: new TestHost(new DirectoryInfo(folder)));
        var (booting, bootTicks) = (true, 0);
        game.OnTicked += () =>
        {
            if (booting)
                Console.WriteLine($"boot {++bootTicks}");
        };

        // What the start books of a killed run is committed at the end of its first tick, which may be killed too.
        game.Start();
        Console.WriteLine("boot 0");
        game.Shared.PlayerData.GameStats.TutorialCompleted = true;
        game.Shared.PlayerData.GameStats.Nickname = "Maverick";
        game.WaitForLobby();
        booting = false;
        Tell("after", Ledger.Count(game));
        if (!plays)
        {
            game.Engine.Dispose();
            return 0;
        }

        game.WhileClosed = () => Forget(game.Host.DataFolder);
        game.Restart();
        game.WhileClosed = null;
        game.Shared.PlayerData.GameStats.TutorialCompleted = true;
        game.Shared.PlayerData.GameStats.Nickname = "Maverick";
        flow.Prepare(game);
        game.WaitForLobby();
        flow.Arrange(game);
        game.Wait(0.5f);
        Tell("before", Ledger.Count(game));

        var (script, ticks) = (new Script(), 0);
        game.OnTicked += () =>
        {
            if (script.IsMarked)
                Console.WriteLine($"tick {++ticks}");
        };

        flow.Play(game, script);
        game.Wait(0.5f);
        Console.WriteLine($"done {ticks}");
        game.Step(IdleTicks);
        return 3;
    }

    private static void Tell(string what, SortedDictionary<string, long> counts) =>
        Console.WriteLine($"{what} {JsonSerializer.Serialize(counts)}");

    /// <summary>Removes the profile, so that each run of a flow begins on a new one.</summary>
    private static void Forget(string folder)
    {
        foreach (var suffix in new[] { "", "-wal", "-shm" })
            File.Delete(Path.Combine(folder, PreferenceStore.FileName + suffix));
    }
}
