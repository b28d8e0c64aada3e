using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Ringfall.Server;
using static System.FormattableString;

namespace Ringfall.Bench.Relay;

/// <summary>
/// Sends the traffic of full rooms in mid-match through a bare forwarder, then loads the room server with the same,
/// each as a process of its own on loopback, to show what the service adds. Takes [SECONDS [ROOMS]].
/// </summary>
internal static class RelayBenchmark
{
    public const int RoomSize = 10;

    private const int DefaultSeconds = 15;
    private const int DefaultRooms = 100;
    private const double Megabyte = 1024 * 1024;
    private const string Forwarder = "forwarder";
    private const int FirstHost = 2;
    private const int MostRooms = 1000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(5);

    public static void Run(Report report, string[] args)
    {
        if (args is [Forwarder])
        {
            BareForwarder.Run();
            return;
        }

        if (Argument(args, 0, DefaultSeconds) is not (> 0 and var seconds)
            || Argument(args, 1, DefaultRooms) is not (> 0 and <= MostRooms and var rooms))
        {
            report.Fail(Invariant($"Give [SECONDS [ROOMS]] as whole numbers above 0, at most {MostRooms} rooms."));
            return;
        }

        var length = TimeSpan.FromSeconds(seconds);
        if (Enumerable.Range(0, rooms).Select(Address).FirstOrDefault(address => !CanBind(address)) is { } unfit)
        {
            report.Fail(Invariant($"The players come from {Address(0)} to {Address(rooms - 1)}, ten to an address, ")
                + Invariant($"but {unfit} cannot be bound on this machine."));
            return;
        }

        // The yardstick goes first, and must do all of its work: one that did less would flatter the server.
        double bareCores;
        using (var bare = new ServerProcess(typeof(BareForwarder), "relay", Forwarder))
        {
            (bareCores, var bareTally) =
                Measure(bare, length, rooms, number => new BareRoom(bare.Port, number, Address(number)));
            Print(report, "bare_", bareTally);
            report.Figure("bare_cores", bareCores);
            if (bareTally.Players < rooms * RoomSize || !bareTally.IsComplete)
            {
                report.Fail(
                    Invariant($"The bare forwarder seated {bareTally.Players} of {rooms * RoomSize} players and ")
                    + Invariant($"delivered {Percent(bareTally.PositionsHeard, bareTally.PositionsDue):0.##} % of ")
                    + Invariant($"the positions and {bareTally.TimersHeard} of {bareTally.TimersDue} reliable ")
                    + "messages: it did not do all of its work, so the server is not compared with it.");
                return;
            }
        }

        using var server = new ServerProcess(typeof(ServerProgram), "--bind", "127.0.0.1", "--port", "0");
        var (cores, tally) = Measure(server, length, rooms, number => new ServedRoom(server.Port, Address(number)));
        Print(report, "", tally);
        report.Figure("rss_mb", server.PeakMemory / Megabyte);
        report.Figure("cores", cores);
        report.Figure("cores_per_bare", cores / bareCores);
    }

    /// <summary>
    /// The loopback address of a room's players: one room to an address, so that no address holds more than ten
    /// sessions and a server's bound on the sessions of one address never limits the load.
    /// </summary>
    private static IPAddress Address(int room)
    {
        var host = FirstHost + room;
        return new IPAddress([127, (byte)(host >> 16), (byte)(host >> 8), (byte)host]);
    }

    private static bool CanBind(IPAddress address)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(address, 0));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static void Print(Report report, string prefix, Tally tally)
    {
        report.Figure($"{prefix}players", tally.Players);
        report.Figure($"{prefix}heard_percent", Percent(tally.PositionsHeard, tally.PositionsDue));
        report.Figure($"{prefix}p99_ms", tally.LatencyPercentile(0.99));
        report.Figure($"{prefix}reliable_late", tally.TimersLate);
        report.Figure($"{prefix}reliable_lost", tally.TimersDue - tally.TimersHeard);
    }

    private static double Percent(long part, long whole) => whole == 0 ? 0 : 100.0 * part / whole;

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

        // What is still on its way may yet arrive; what has not arrived by the end is lost.
        crowd.Phase = LoadPhase.Quiet;
        crowd.AwaitHeard(Drain);
        return (cores, crowd.Finish());
    }

    /// <summary>The number at a place of the arguments, the fallback where there is none, and 0 where it is no number.</summary>
    private static int Argument(string[] args, int index, int fallback) =>
        index >= args.Length ? fallback
        : int.TryParse(args[index], CultureInfo.InvariantCulture, out var number) ? number
        : 0;
}
