using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Driver.Network;

/// <summary>
/// A real room server on a free loopback port, stepped in turn with its clients on one clock that only the steps
/// move. Rates and time-outs count in that clock, so a run is as quick as the machine and safe on a slow one.
/// </summary>
public sealed class NetworkRig : IDisposable
{
    public static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / 60;

    /// <summary>The transport resends by the wall clock, which must not fall far behind on a bad line.</summary>
    private static readonly TimeSpan LossyPause = TimeSpan.FromMilliseconds(4);

    private readonly Socket _fence = LoopbackSocket.Open();
    private readonly List<LossyProxy> _proxies = [];
    private readonly List<RoomClient> _clients = [];
    private RoomServer? _server;

    public NetworkRig(Func<ServerOptions, ServerOptions>? configure = null)
    {
        var options = new ServerOptions { Bind = IPAddress.Loopback, Port = 0, Time = Time, Log = Log };
        _server = new RoomServer(configure?.Invoke(options) ?? options);
        Address = ServerAddress.Loopback(_server.Port);
    }

    /// <summary>Raised in every step, for whatever pumps a client of its own: a whole game, say.</summary>
    public event Action? Stepping;

    public ManualCalendar Time { get; } = new();

    public TestLog Log { get; } = new();

    public ServerAddress Address { get; }

    public RoomServer Server => _server ?? throw new DriverException("The server has been stopped.");

    /// <summary>The options of a client that runs on the rig's clock, from its own loopback address if given.</summary>
    public ClientOptions Options(ServerAddress? nameServer = null, IPAddress? from = null) =>
        new(nameServer ?? Address) { Time = Time, KeepsAlive = false, Log = Log, LocalAddress = from };

    /// <summary>A client that is pumped in every step.</summary>
    public RoomClient AddClient(string name, ServerAddress? nameServer = null, IPAddress? from = null)
    {
        _clients.Add(new RoomClient(Options(nameServer, from)) { Nickname = name, UserId = name });
        return _clients[^1];
    }

    /// <summary>A way to the server that is perfect until it is told otherwise.</summary>
    public LossyProxy AddProxy()
    {
        _proxies.Add(new LossyProxy(Address.Port, Time, seed: _proxies.Count));
        return _proxies[^1];
    }

    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }

    public void Step()
    {
        Time.Advance(StepLength);
        Stepping?.Invoke();
        foreach (var client in _clients)
            client.Pump();

        Carry();
        _server?.Update();
        Carry();

        if (_proxies.Exists(proxy => proxy.Loss is > 0 and < 1 || proxy.Delay > TimeSpan.Zero))
            Thread.Sleep(LossyPause);
    }

    public void Run(double seconds)
    {
        for (var left = Math.Round(seconds / StepLength.TotalSeconds); left > 0; left--)
            Step();
    }

    public void Until(Func<bool> done, double seconds = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var deadline = Time.Now.AddSeconds(seconds); !done(); Step())
        {
            if (Time.Now >= deadline)
                throw new DriverException($"Still false after {seconds} s: {what}");
        }
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        _proxies.ForEach(proxy => proxy.Dispose());
        StopServer();
        _fence.Dispose();
        Log.ThrowIfErrors();
    }

    private void Carry()
    {
        AwaitDelivery();
        foreach (var proxy in _proxies)
        {
            proxy.Update();
            AwaitDelivery();
        }
    }

    /// <summary>A busy kernel may deliver late, but in order: once our packet is back, the rest are in.</summary>
    private void AwaitDelivery()
    {
        Span<byte> packet = [0];
        _fence.SendTo(packet, _fence.LocalEndPoint!);
        if (_fence.Poll(TimeSpan.FromSeconds(1), SelectMode.SelectRead))
            _fence.Receive(packet);
    }
}
