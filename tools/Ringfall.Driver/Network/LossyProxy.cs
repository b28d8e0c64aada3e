using System.Net;
using System.Net.Sockets;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Driver.Network;

/// <summary>A bad line in front of a server: it loses, delays and so reorders packets both ways.</summary>
public sealed class LossyProxy(int serverPort, TimeProvider time, int seed) : IDisposable
{
    private readonly Socket _front = LoopbackSocket.Open();
    private readonly IPEndPoint _server = new(IPAddress.Loopback, serverPort);
    private readonly Dictionary<EndPoint, Socket> _backs = [];
    private readonly PriorityQueue<Packet, (DateTimeOffset Due, long Order)> _inFlight = new();
    private readonly Random _random = new(seed);
    private readonly byte[] _buffer = new byte[ushort.MaxValue];
    private long _launched;

    /// <summary>What clients connect to in place of the server.</summary>
    public ServerAddress Address => ServerAddress.Loopback(((IPEndPoint)_front.LocalEndPoint!).Port);

    /// <summary>The share of packets that vanish; 1 is a cut cable.</summary>
    public double Loss { get; set; }

    /// <summary>The mean time of one way. Each packet takes between two thirds and four thirds of it.</summary>
    public TimeSpan Delay { get; set; }

    public void Update()
    {
        while (Read(_front) is var (client, data))
        {
            if (!_backs.TryGetValue(client, out var back))
                _backs[client] = back = LoopbackSocket.Open();
            Launch(back, _server, data);
        }

        foreach (var (client, back) in _backs)
        {
            while (Read(back) is var (_, data))
                Launch(_front, client, data);
        }

        while (_inFlight.TryPeek(out var packet, out var turn) && turn.Due <= time.GetUtcNow())
        {
            _inFlight.Dequeue();
            packet.From.SendTo(packet.Data, packet.To);
        }
    }

    public void Dispose()
    {
        _front.Dispose();
        foreach (var back in _backs.Values)
            back.Dispose();
    }

    private (EndPoint Sender, byte[] Data)? Read(Socket socket)
    {
        if (!socket.Poll(0, SelectMode.SelectRead))
            return null;

        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var length = socket.ReceiveFrom(_buffer, ref sender);
        return (sender, _buffer[..length]);
    }

    private void Launch(Socket from, EndPoint to, byte[] data)
    {
        var due = time.GetUtcNow() + Delay * (2 + 2 * _random.NextDouble()) / 3;
        if (_random.NextDouble() >= Loss)
            _inFlight.Enqueue(new Packet(from, to, data), (due, _launched++));
    }

    private sealed record Packet(Socket From, EndPoint To, byte[] Data);
}
