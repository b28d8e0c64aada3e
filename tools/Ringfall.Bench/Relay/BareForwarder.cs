using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Bench.Relay;

/// <summary>
/// The least that a relay can do: it copies each message to its sender's room, unread and unchecked, on the same
/// socket settings and at the same tick as the room server.
/// </summary>
internal static class BareForwarder
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        var rooms = new Dictionary<int, List<LiteNetPeer>>();
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request =>
        {
            var number = request.Data.GetInt();
            rooms.TryAdd(number, []);
            var peer = request.Accept();
            peer.Tag = rooms[number];
            rooms[number].Add(peer);
        };
        listener.NetworkReceiveEvent += Forward;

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
                transport.Flush();
            });
        }
    }

    private static void Forward(LiteNetPeer sender, NetPacketReader message, DeliveryMethod delivery)
    {
        foreach (var peer in (List<LiteNetPeer>)sender.Tag)
        {
            if (!ReferenceEquals(peer, sender))
                peer.Send(message.GetRemainingBytesSpan(), delivery);
        }
    }
}
