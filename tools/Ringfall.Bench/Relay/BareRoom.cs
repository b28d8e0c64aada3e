using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Relay;

/// <summary>A room of plain connections that send the bare forwarder the very bytes that real clients send.</summary>
internal sealed class BareRoom : LoadRoom
{
    private readonly MessageWriter _writer = new();
    private readonly List<(Transport Transport, LiteNetPeer Peer)> _players = [];
    private int _unreliableCount;

    public BareRoom(int port, int number)
    {
        for (var i = 0; i < RelayBenchmark.RoomSize; i++)
        {
            var transport = new Transport(new EventBasedLiteNetListener(), TimeProvider.System, BareForwarder.Timeout);
            transport.Open(IPAddress.Loopback, port: 0);
            var room = BitConverter.GetBytes(number).AsSpan();
            _players.Add((transport, transport.Connect(new IPEndPoint(IPAddress.Loopback, port), room)));
        }
    }

    public override void Dispose() => _players.ForEach(player => player.Transport.Dispose());

    protected override void Send(int player, byte code, object content, bool reliable)
    {
        _writer.BeginEvent(EventReceivers.Others, reliable ? 0 : ++_unreliableCount, code).Content(content);
        _players[player].Peer.Send(_writer.Bytes, reliable ? Transport.Reliable : Transport.Unreliable);
    }

    protected override bool Pump(int player)
    {
        var (transport, peer) = _players[player];
        transport.Receive();
        transport.Flush();
        return peer.ConnectionState == ConnectionState.Connected;
    }
}
