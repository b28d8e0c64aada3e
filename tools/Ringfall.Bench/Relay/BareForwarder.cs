using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Bench.Relay;

/// <summary>
/// The least that a relay can do: it copies each message to the rest of its sender's room, unread and unchecked, on
/// the same socket settings and at the same tick as the room server, and gathers what may be lost into one packet per
/// client and tick as the server does. What the server costs beyond it is the cost of the service.
/// </summary>
internal static class BareForwarder
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var rooms = new Dictionary<int, List<Member>>();
        var members = new List<Member>();
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request =>
        {
            var number = request.Data.GetInt();
            if (request.Accept() is not { Tag: null } peer)
                return;

            var room = rooms.TryGetValue(number, out var seated) ? seated : rooms[number] = [];
            var member = new Member(peer, room);
            peer.Tag = member;
            room.Add(member);
            members.Add(member);
        };
        listener.PeerDisconnectedEvent += (peer, _) =>
        {
            if (peer.Tag is not Member member)
                return;

            member.Room.Remove(member);
            members.Remove(member);
        };
        listener.NetworkReceiveEvent += (peer, message, delivery) =>
            Forward((Member)peer.Tag, message.GetRemainingBytesSpan(), delivery);

        using var transport = new Transport(listener, TimeProvider.System, Timeout);
        transport.Open(IPAddress.Loopback, port: 0);
        transport.EnlargeBuffers();
        Console.WriteLine($"Forwarding on {IPAddress.Loopback}:{transport.LocalPort}.");

        // It ends by itself once the load has come and gone.
        var patience = Environment.TickCount64 + Timeout.TotalMilliseconds;
        while (transport.ConnectedPeersCount > 0 || Environment.TickCount64 < patience)
        {
            RoomServer.Pace(() =>
            {
                transport.Receive();
                members.ForEach(static member => member.SendBundle());
                transport.Flush();
            });
        }
    }

    private static void Forward(Member sender, ReadOnlySpan<byte> message, DeliveryMethod delivery)
    {
        foreach (var member in sender.Room)
        {
            if (member == sender)
                continue;

            if (delivery == Transport.Unreliable)
                member.Bundle(message);
            else
                member.Peer.Send(message, delivery);
        }
    }

    private sealed class Member(LiteNetPeer peer, List<Member> room)
    {
        private readonly Bundle _bundle = new();

        public LiteNetPeer Peer => peer;

        public List<Member> Room => room;

        public void Bundle(ReadOnlySpan<byte> message)
        {
            if (!_bundle.HasRoomFor(message))
                SendBundle();
            _bundle.Add(message);
        }

        public void SendBundle()
        {
            if (!_bundle.Bytes.IsEmpty)
                peer.Send(_bundle.Bytes, Transport.Unreliable);
            _bundle.Clear();
        }
    }
}
