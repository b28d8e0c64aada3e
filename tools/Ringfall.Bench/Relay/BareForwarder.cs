using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Bench.Relay;

/// <summary>
/// The least that a relay can do: it copies each message to the rest of its sender's room, unread and unchecked, on
/// the same port, threads and tick as the room server, and gathers what may be lost into one packet per client and
/// tick as the server does. What the server costs beyond it is the cost of the service.
/// </summary>
internal static class BareForwarder
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var rooms = new Dictionary<int, List<Member>>();
        var gate = new Lock();
        List<Member>[]? members = null;
        using var port = new SharedPort(Listen, TimeProvider.System, Timeout);
        members = [.. Enumerable.Range(0, port.Count).Select(_ => new List<Member>())];
        port.Open(IPAddress.Loopback, port: 0);
        Console.WriteLine($"Forwarding on {IPAddress.Loopback}:{port.LocalPort}.");

        // It ends by itself once the load has come and gone.
        using var done = new CancellationTokenSource();
        var patience = Environment.TickCount64 + Timeout.TotalMilliseconds;
        port.Run(
            part =>
            {
                var transport = port[part];
                transport.Receive();
                lock (gate)
                    members[part].ForEach(static member => member.Collect());
                members[part].ForEach(static member => member.Deliver());
                transport.Flush();
                if (part == 0 && Environment.TickCount64 > patience
                    && Enumerable.Range(0, port.Count).All(each => port[each].ConnectedPeersCount == 0))
                {
                    done.Cancel();
                }
            },
            RoomServer.Tick,
            done.Token);

        ILiteNetEventListener Listen(int part)
        {
            var listener = new EventBasedLiteNetListener();
            listener.ConnectionRequestEvent += request =>
            {
                var number = request.Data.GetInt();
                if (request.Accept() is not { Tag: null } peer)
                    return;

                lock (gate)
                {
                    var room = rooms.TryGetValue(number, out var seated) ? seated : rooms[number] = [];
                    var member = new Member(peer, room);
                    peer.Tag = member;
                    room.Add(member);
                    members![part].Add(member);
                }
            };
            listener.PeerDisconnectedEvent += (peer, _) =>
            {
                lock (gate)
                {
                    if (peer.Tag is not Member member)
                        return;

                    member.Room.Remove(member);
                    members![part].Remove(member);
                }
            };
            listener.NetworkReceiveEvent += (peer, message, delivery) =>
            {
                lock (gate)
                    Forward((Member)peer.Tag, message.GetRemainingBytesSpan(), delivery);
            };
            return listener;
        }
    }

    private static void Forward(Member sender, ReadOnlySpan<byte> message, DeliveryMethod delivery)
    {
        foreach (var member in sender.Room)
        {
            if (member != sender)
                member.Post(message, delivery);
        }
    }

    private sealed class Member(LiteNetPeer peer, List<Member> room)
    {
        private Post _filling = new();
        private Post _sending = new();

        public List<Member> Room => room;

        public void Post(ReadOnlySpan<byte> message, DeliveryMethod delivery) => _filling.Add(message, delivery);

        public void Collect() => (_filling, _sending) = (_sending, _filling);

        public void Deliver() => _sending.SendTo(peer, mostQueued: int.MaxValue);
    }
}
