using System.Diagnostics;
using System.Globalization;
using Ringfall.Bench.Relay;
using Ringfall.Server;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Runs the room server as a process of its own on loopback with a good room in mid-match, and attacks it in turn in
/// each way that one could, each attack from a process of its own, while newcomers try to get in. Takes
/// [SECONDS [ATTACK...]]: how long each attack lasts, and the attacks to make, all unless named.
/// </summary>
internal static class AbuseBenchmark
{
    private const int DefaultSeconds = 6;
    private const double Megabyte = 1024 * 1024;

    private static readonly string[] Attacks =
    [
        ForgedDeaths.Title, HandshakeFlood.Title, ConnectionFlood.Title, RoomFlood.Title, LobbyStorm.Title,
        RandomDatagrams.Title,
    ];

    private static readonly TimeSpan SeatingLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Calm = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Recovery = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(100);

    public static void Run(Report report, string[] args)
    {
        if (args is [AttackProcess.Command, .. var attack])
        {
            AttackProcess.Play(attack);
            return;
        }

        var length = TimeSpan.FromSeconds(args is [var seconds, ..]
            ? double.Parse(seconds, CultureInfo.InvariantCulture)
            : DefaultSeconds);
        var chosen = args.Skip(1).ToHashSet();

        using var server = new ServerProcess(typeof(ServerProgram), "--bind", "127.0.0.1", "--port", "0");
        using var good = new GoodRoom(server.Port, Attacks.Length);
        if (!SpinWait.SpinUntil(() => good.IsSeated, SeatingLimit))
            throw new InvalidOperationException("The good room could not be seated on a quiet server.");

        using var newcomers = new Newcomers(server.Port, Attacks.Length);
        Thread.Sleep(Calm);

        var peaks = new double[Attacks.Length + 1];
        for (var index = 1; index <= Attacks.Length; index++)
        {
            if (chosen.Count > 0 && !chosen.Contains(Attacks[index - 1]))
                continue;

            // What it takes to set an attack up is part of the attack.
            (good.Attack, newcomers.Attack) = (index, index);
            using (new AttackProcess(Attacks[index - 1], server.Port, index, good.VictimRoom ?? "none"))
                peaks[index] = Watch(server, length);

            peaks[index] = Math.Max(peaks[index], Watch(server, Aftermath)) / Megabyte;
        }

        // What is still on its way when the last attack ends has the quiet in which to arrive.
        (good.Attack, newcomers.Attack) = (0, 0);
        Thread.Sleep(Recovery);
        var after = server.Memory / Megabyte;
        var drops = good.Drops;
        var scores = good.Finish();
        var admissions = newcomers.Finish();

        var made = Enumerable.Range(1, Attacks.Length)
            .Where(index => chosen.Count == 0 || chosen.Contains(Attacks[index - 1])).ToArray();
        foreach (var index in made)
        {
            var (score, admitted, name) = (scores[index], admissions[index], Attacks[index - 1]);
            report.Figure($"{name}.p99_ms", score.P99Milliseconds());
            report.Figure($"{name}.lost", score.ReliableLost);
            report.Figure($"{name}.newcomers_admitted_percent", Percent(admitted.Admitted, admitted.Tried));
            report.Figure($"{name}.server_peak_mb", peaks[index]);
        }

        report.Figure("calm_p99_ms", scores[0].P99Milliseconds());
        report.Figure("attacks", made.Length);
        report.Figure("good_p99_ms", made.Max(index => scores[index].P99Milliseconds()));
        report.Figure("good_lost", made.Sum(index => scores[index].ReliableLost));
        report.Figure("innocents_dropped", drops);
        report.Figure(
            "newcomers_admitted_percent",
            Percent(made.Sum(index => admissions[index].Admitted), made.Sum(index => admissions[index].Tried)));
        report.Figure("server_peak_mb", server.PeakMemory / Megabyte);
        report.Figure("server_after_mb", after);
    }

    private static double Percent(int admitted, int tried) => tried == 0 ? 0 : 100.0 * admitted / tried;

    /// <summary>The server's largest resident size while the time passes.</summary>
    private static double Watch(ServerProcess server, TimeSpan time)
    {
        var (started, peak) = (Stopwatch.GetTimestamp(), 0L);
        while (Stopwatch.GetElapsedTime(started) < time)
        {
            peak = Math.Max(peak, server.Memory);
            Thread.Sleep(Sampling);
        }

        return peak;
    }
}
