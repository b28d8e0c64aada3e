using System.Diagnostics;
using System.Globalization;
using Ringfall.Server;

namespace Ringfall.Bench.Relay;

/// <summary>
/// Loads the room server, as a process of its own on loopback, with full rooms in mid-match; then sends the same
/// traffic through a bare forwarder to show what the service adds. Takes [SECONDS [ROOMS]].
/// </summary>
internal static class RelayBenchmark
{
    public const int RoomSize = 10;

    private const int DefaultSeconds = 15;
    private const int DefaultRooms = 100;
    private const double Megabyte = 1024 * 1024;
    private const string Forwarder = "forwarder";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(2);

    public static void Run(Report report, string[] args)
    {
        if (args is [Forwarder])
        {
            BareForwarder.Run();
            return;
        }

        var length = TimeSpan.FromSeconds(Argument(args, 0, DefaultSeconds));
        var rooms = Argument(args, 1, DefaultRooms);

        using (var server = new ServerProcess(typeof(ServerProgram), "--bind", "127.0.0.1", "--port", "0"))
        {
            var (cores, tally) = Measure(server, length, rooms, _ => new ServedRoom(server.Port));
            report.Figure("players", tally.Players);
            report.Figure("reliable_lost", tally.TimersDue - tally.TimersHeard);
            report.Figure("positions_heard_percent", 100.0 * tally.PositionsHeard / tally.PositionsDue);
            report.Figure("p99_ms", tally.LatencyPercentile(0.99));
            report.Figure("rss_mb", server.PeakMemory / Megabyte);
            report.Figure("cores", cores);
        }

        using var bare = new ServerProcess(typeof(BareForwarder), "relay", Forwarder);
        report.Figure("bare_cores", Measure(bare, length, rooms, number => new BareRoom(bare.Port, number)).Cores);
    }

    private static (double Cores, Tally Tally) Measure(
        ServerProcess server,
        TimeSpan length,
        int rooms,
        Func<int, LoadRoom> openRoom)
    {
        using var crowd = new Crowd([.. Enumerable.Range(0, rooms).Select(openRoom)]);
        crowd.AwaitSeated();
        crowd.Phase = LoadPhase.WarmingUp;
        Thread.Sleep(WarmUp);

        crowd.Phase = LoadPhase.Measured;
        var (started, busyBefore) = (Stopwatch.GetTimestamp(), server.ProcessorTime);
        Thread.Sleep(length);
        var cores = (server.ProcessorTime - busyBefore) / Stopwatch.GetElapsedTime(started);

        crowd.Phase = LoadPhase.Quiet;
        Thread.Sleep(Drain);
        return (cores, crowd.Finish());
    }

    private static int Argument(string[] args, int index, int fallback) =>
        index < args.Length ? int.Parse(args[index], CultureInfo.InvariantCulture) : fallback;
}
