/*
 * Measures two waits in real time. FirstFrame launches the desktop program as a separate process
 * and watches its log, while Switches drives an engine and window inside this process and times
 * each change of entity. Run reports the median of the starts and the longest of the switches.
 */
using System.Diagnostics;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Bench;

/// <summary>How long a player waits: for the first frame, and behind the loading screen.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const int RoundsOfMatches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(Report report, string[] arguments)
    {
        // With five starts the percentile takes index (int)(0.5 * 5) = 2 of the sorted times,
        // which is the median.
        report.Figure("first_frame_ms", Report.Percentile(Enumerable.Range(0, Starts).Select(_ => FirstFrame()), 0.5));
        report.Figure("longest_switch_ms", Switches().Max());
    }

    /// <summary>From the start of the real program on an empty data folder to the line that it logs.</summary>
    private static double FirstFrame()
    {
        using var host = new TestHost();
        var program = typeof(GameWindow).Assembly.Location;
        var log = Path.Combine(host.DataFolder, "ringfall.log");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", host.DataFolder]);
        var shown = SpinWait.SpinUntil(
            () => File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.FirstFrameMessage), Patience);
        // Read before the kill, so that shutting the program down is not part of the time.
        var milliseconds = clock.Elapsed.TotalMilliseconds;

        game.Kill();
        // The program must have exited before the host is disposed on return, because it works in
        // the host's data folder.
        game.WaitForExit();
        return shown ? milliseconds : throw new DriverException("The game showed no frame.");
    }

    /// <summary>In real time, from each request for a switch to the first frame of the new entity.</summary>
    private static IEnumerable<double> Switches()
    {
        using var game = new GameDriver();
        using var window = new GameWindow(game.Engine);
        window.FollowDisplayRate();
        var loop = new GameLoop(game.Engine, window);

        yield return Time(EEntityType.Tutorial, () => game.Start());
        yield return Time(EEntityType.Lobby, () => game.Match.LeaveForLobby());

        var creator = new GameCreator(game.Shared, game.Application.EntityLoader);
        // Goes through all the modes before repeating any. Each match is followed by a return to
        // the lobby, so n modes over three rounds yield 6n times besides the first two.
        foreach (var mode in Enumerable.Repeat(Enum.GetValues<EGameMode>(), RoundsOfMatches).SelectMany(modes => modes))
        {
            yield return Time(EEntityType.Game, () => creator.CreateGame(EEntityType.Game, mode, weaponLevel: 1));
            yield return Time(EEntityType.Lobby, () => game.Match.LeaveForLobby());
        }

        // The request runs before Entity is first read, which matters for the first switch: Entity
        // throws until Start has created the application. A switch that does not arrive ends the
        // loop after Patience, and its time of about 30 s goes into the maximum.
        double Time(EEntityType entity, Action request)
        {
            var clock = Stopwatch.StartNew();
            request();
            while (game.Entity != entity && clock.Elapsed < Patience)
                loop.RunFrame();

            return clock.Elapsed.TotalMilliseconds;
        }
    }
}
