using System.Net;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>Serves rooms from a thread of this process, to this machine alone, unless a server is there.</summary>
public sealed class LoopbackHost(ServerOptions options) : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private Thread? _thread;

    public ServerAddress Address { get; } = ServerAddress.Loopback(options.Port);

    public bool IsHosting => _thread is not null;

    /// <summary>Starts serving if the port is free; whoever holds it otherwise is the server to meet at.</summary>
    public void EnsureServer()
    {
        if (IsHosting || _stop.IsCancellationRequested || TryListen() is not { } server)
            return;

        _thread = new Thread(() =>
        {
            using (server)
                server.Run(_stop.Token);
        })
        {
            Name = "Room server",
            IsBackground = true,
        };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread?.Join();
        _thread = null;
    }

    private RoomServer? TryListen()
    {
        try
        {
            return new RoomServer(options with { Bind = IPAddress.Loopback });
        }
        catch (ServerStartException)
        {
            return null;
        }
    }
}
