/*
 * Speaks to the server through a bare Transport, without a RoomClient in between. The constructor
 * connects with a Hello, then asks for the lobby and the room, after which Send passes on any
 * bytes. Traffic moves only in Exchange, which runs with the rig's steps until Dispose unhooks it.
 */
using System.Net;
using LiteNetLib;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Tests;

/// <summary>A connection that says whatever a test wants, with none of a client's manners.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly NetworkRig _rig;
    private readonly Transport _transport;
    private readonly LiteNetPeer _peer;

    /// <summary>Connects and joins a room.</summary>
    public RawPeer(NetworkRig rig, string room)
    {
        _rig = rig;
        _transport = new Transport(new EventBasedLiteNetListener(), rig.Time, TimeSpan.FromMinutes(1));
        _transport.Open(IPAddress.Loopback, port: 0);
        var hello = new Hello("", "", "raw", "raw").Write(Writer.Begin());
        _peer = _transport.Connect(new IPEndPoint(IPAddress.Loopback, rig.Address.Port), hello.Bytes);

        // Has to come before the wait below, since the connection is made only by what Exchange
        // sends and receives.
        rig.Stepping += Exchange;
        rig.Until(() => IsConnected);
        Send(Writer.Begin(Request.JoinLobby).Text(RoomSteps.Lobby.Name).Int((int)RoomSteps.Lobby.Kind).Bytes);
        Send(Writer.Begin(Request.JoinRoom).Text(room).Bytes);
        rig.Run(0.1);
    }

    public MessageWriter Writer { get; } = new();

    public bool IsConnected => _peer.ConnectionState == ConnectionState.Connected;

    public bool IsReading { get; set; } = true;

    public void Send(ReadOnlySpan<byte> message, DeliveryMethod delivery = Transport.Reliable) =>
        _peer.Send(message, delivery);

    public void Dispose()
    {
        _rig.Stepping -= Exchange;
        _transport.Dispose();
    }

    private void Exchange()
    {
        // Only receiving stops when IsReading is false; flushing goes on, so a deaf peer can still
        // send.
        if (IsReading)
            _transport.Receive();
        _transport.Flush();
    }
}
