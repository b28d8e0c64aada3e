using System.Net;
using System.Net.Sockets;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Connect requests, each a sound one, from two thousand ports of four addresses at 1,200 a second; none of them
/// ever answers the server, so each session that the server opens stays half-open.
/// </summary>
internal sealed class HandshakeFlood : Attack
{
    public const string Title = "handshake_flood";

    private const int Addresses = 4;
    private const int PortsPerAddress = 500;
    private const int PerSecond = 1200;

    private readonly Socket[] _sockets;
    private readonly IPEndPoint _server;
    private readonly byte[] _request;
    private readonly Pace _pace = new(PerSecond / 20.0);
    private int _sent;

    public HandshakeFlood(int port, int index)
    {
        (_server, _request) = (new IPEndPoint(Loopback.Server, port), ConnectRequest.Capture());
        _sockets = [.. Enumerable.Range(0, Addresses * PortsPerAddress)
            .Select(socket => Loopback.Socket(Loopback.Attacker(index, socket % Addresses)))];
    }

    public override string Name => Title;

    protected override void Turn()
    {
        for (var i = 0; i < 20; i++)
            _sockets[_sent++ % _sockets.Length].SendTo(_request, _server);
        _pace.Keep();
    }

    protected override void Release() => Array.ForEach(_sockets, socket => socket.Dispose());
}
