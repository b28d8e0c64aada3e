using System.Net;
using System.Net.Sockets;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Raw datagrams at the server's port, sent in turn from sockets spread over four attacker addresses: no room client
/// stands behind them, so the server sees only what arrives.
/// </summary>
internal abstract class DatagramAttack : Attack
{
    private const int Addresses = 4;

    private readonly Socket[] _sockets;
    private readonly IPEndPoint _server;
    private readonly int _perTurn;
    private readonly Pace _pace;
    private int _sent;

    protected DatagramAttack(int port, int index, int socketsPerAddress, int perSecond, int perTurn)
    {
        _server = new IPEndPoint(Loopback.Server, port);
        _sockets = [.. Enumerable.Range(0, Addresses * socketsPerAddress)
            .Select(socket => Loopback.Socket(Loopback.Attacker(index, socket % Addresses)))];
        (_perTurn, _pace) = (perTurn, new Pace((double)perSecond / perTurn));
    }

    /// <summary>A sound connect request, as the game's own client sends it.</summary>
    protected byte[] Request { get; } = ConnectRequest.Capture();

    protected sealed override void Turn()
    {
        for (var i = 0; i < _perTurn; i++)
            _sockets[_sent++ % _sockets.Length].SendTo(Datagram(), _server);
        _pace.Keep();
    }

    protected sealed override void Release() => Array.ForEach(_sockets, socket => socket.Dispose());

    /// <summary>The next datagram to send.</summary>
    protected abstract byte[] Datagram();
}
