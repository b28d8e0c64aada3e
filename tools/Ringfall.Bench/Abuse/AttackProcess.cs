using System.Diagnostics;
using System.Globalization;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// An attack played by a process of its own, so that its threads and its memory cannot slow the good room's
/// measurement; only the server is shared. It says "ready" once it is set up, and stops at the next line it reads.
/// </summary>
internal sealed class AttackProcess : IDisposable
{
    public const string Command = "attack";
    public const string Ready = "ready";

    private static readonly TimeSpan PreparingLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StoppingLimit = TimeSpan.FromSeconds(30);

    private readonly Process _process;

    public AttackProcess(string name, int port, int index, string room)
    {
        string[] arguments = [typeof(AttackProcess).Assembly.Location, "abuse", Command, name,
            port.ToString(CultureInfo.InvariantCulture), index.ToString(CultureInfo.InvariantCulture), room];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var said = _process.StandardOutput.ReadLineAsync();
        if (!said.Wait(PreparingLimit) || said.Result != Ready)
        {
            Dispose();
            throw new InvalidOperationException($"The attack {name} could not be set up.");
        }
    }

    /// <summary>Plays one attack in this process, as the parent asked.</summary>
    public static void Play(string[] args)
    {
        var port = int.Parse(args[1], CultureInfo.InvariantCulture);
        var index = int.Parse(args[2], CultureInfo.InvariantCulture);
        using var attack = Create(args[0], port, index, args[3]);
        attack.Start();
        if (SpinWait.SpinUntil(() => attack.IsReady, PreparingLimit))
            Console.WriteLine(Ready);
        Console.ReadLine();
    }

    public static Attack Create(string name, int port, int index, string room) => name switch
    {
        ForgedDeaths.Title => new ForgedDeaths(port, index, room),
        HandshakeFlood.Title => new HandshakeFlood(port, index),
        ConnectionFlood.Title => new ConnectionFlood(port, index),
        RoomFlood.Title => new RoomFlood(port, index),
        LobbyStorm.Title => new LobbyStorm(port, index),
        RandomDatagrams.Title => new RandomDatagrams(port, index),
        _ => throw new ArgumentException($"No attack is called {name}."),
    };

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.StandardInput.WriteLine();
            if (!_process.WaitForExit(StoppingLimit))
                _process.Kill();
        }

        _process.Dispose();
    }
}
