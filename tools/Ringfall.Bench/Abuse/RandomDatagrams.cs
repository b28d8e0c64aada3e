using System.Net;
using System.Net.Sockets;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Datagrams from four addresses at about 20,000 a second: noise of every length up to 2,000 bytes, and sound connect
/// requests replayed, truncated and with bytes changed.
/// </summary>
internal sealed class RandomDatagrams : Attack
{
    public const string Title = "random_datagrams";

    private const int Addresses = 4;
    private const int PerTurn = 100;

    private readonly Socket[] _sockets;
    private readonly IPEndPoint _server;
    private readonly byte[] _request;
    private readonly Random _random = new(15);
    private readonly Pace _pace = new(200);
    private int _sent;

    public RandomDatagrams(int port, int index)
    {
        (_server, _request) = (new IPEndPoint(Loopback.Server, port), ConnectRequest.Capture());
        _sockets = [.. Enumerable.Range(0, Addresses).Select(host => Loopback.Socket(Loopback.Attacker(index, host)))];
    }

    public override string Name => Title;

    protected override void Turn()
    {
        for (var i = 0; i < PerTurn; i++)
            _sockets[_sent++ % Addresses].SendTo(Datagram(), _server);
        _pace.Keep();
    }

    protected override void Release() => Array.ForEach(_sockets, socket => socket.Dispose());

    private byte[] Datagram()
    {
        switch (_random.Next(4))
        {
            case 0:
                return _request;
            case 1:
                return _request[.._random.Next(1, _request.Length)];
            case 2:
                var changed = _request.ToArray();
                changed[_random.Next(changed.Length)] = (byte)_random.Next(256);
                return changed;
            default:
                var noise = new byte[_random.Next(_random.Next(4) == 0 ? 2000 : 16)];
                _random.NextBytes(noise);
                return noise;
        }
    }
}
