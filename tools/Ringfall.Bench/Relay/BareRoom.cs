using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Relay;

/// <summary>
/// A room of plain connections that send the bare forwarder the very bytes that real clients send, and read what it
/// passes on as real clients read what the server does.
/// </summary>
internal sealed class BareRoom : LoadRoom
{
    private readonly MessageWriter _writer = new();
    private readonly List<(Transport Transport, LiteNetPeer Peer)> _players = [];
    private int _unreliableCount;

    public BareRoom(int port, int number, IPAddress address)
    {
        for (var i = 0; i < RelayBenchmark.RoomSize; i++)
        {
            var listener = new EventBasedLiteNetListener();
            listener.NetworkReceiveEvent += (_, message, delivery) => Receive(message.GetRemainingBytesSpan(), delivery);
            var transport = new Transport(listener, TimeProvider.System, BareForwarder.Timeout);
            transport.Open(address, port: 0);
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

    private void Receive(ReadOnlySpan<byte> received, DeliveryMethod delivery)
    {
        if (delivery == Transport.Reliable)
        {
            Read(received.ToArray());
            return;
        }

        while (Bundle.TryTake(ref received, out var message))
            Read(message.ToArray());
    }

    /// <summary>Reads an event as its sender wrote it, for the forwarder passes it on untouched.</summary>
    private void Read(ReadOnlyMemory<byte> message)
    {
        var reader = new MessageReader(message);
        _ = (reader.Choice<Request>(), reader.Choice<EventReceivers>(), reader.Int());
        var code = reader.Byte();
        Hear(code, reader.Content());
    }
}
