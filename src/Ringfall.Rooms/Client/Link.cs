using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>
/// A socket of its own towards one server, so that nothing meant for an earlier one can ever reach it. The pump and
/// the keep-alive thread take turns at it under <see cref="Gate"/>.
/// </summary>
internal abstract class Link : IDisposable
{
    private readonly Task<IPEndPoint?> _lookup;
    private readonly Switchboard _switchboard;
    private volatile bool _isFinished;

    protected Link(Switchboard switchboard, ServerAddress address, TimeSpan timeout)
    {
        _switchboard = switchboard;
        _lookup = address.ResolveAsync();
        Transport = new Transport(Listener, switchboard.Time, timeout);
    }

    public bool IsFinished => _isFinished;

    protected Lock Gate { get; } = new();

    protected EventBasedLiteNetListener Listener { get; } = new();

    protected Transport Transport { get; }

    protected double Now => _switchboard.Now;

    /// <summary>Null until the host has been looked up and the socket is open.</summary>
    protected IPEndPoint? Server { get; private set; }

    /// <summary>Whether the link has nothing more to do, and can give up its socket.</summary>
    protected abstract bool IsSpent { get; }

    public void Exchange()
    {
        lock (Gate)
        {
            if (_isFinished)
                return;

            if (Server is null && _lookup.IsCompleted)
                Open(_lookup.Result);

            if (Server is not null)
            {
                Transport.Receive();
                Work(Server);
                Transport.Flush();
            }

            if (IsSpent)
                Dispose();
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (_isFinished)
                return;

            Transport.Dispose();
            OnFinished();
            _isFinished = true;
        }
    }

    /// <summary>Runs in every exchange, after what has arrived and before what is sent.</summary>
    protected abstract void Work(IPEndPoint server);

    protected abstract void OnFinished();

    private void Open(IPEndPoint? server)
    {
        // A game that only talks to its own machine gives a firewall nothing to ask about.
        var isLocal = server is not null && IPAddress.IsLoopback(server.Address);
        var local = _switchboard.LocalAddress ?? (isLocal ? IPAddress.Loopback : IPAddress.Any);
        if (server is not null && Transport.Open(local, port: 0))
            Server = server;
        else
            Dispose();
    }
}
