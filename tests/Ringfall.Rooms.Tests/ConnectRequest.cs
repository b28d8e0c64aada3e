using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Tests;

internal static class ConnectRequest
{
    /// <summary>What a client sends first, caught on its way to a socket that is no server.</summary>
    public static byte[] Capture(NetworkRig rig)
    {
        using var trap = LoopbackSocket.Open();
        using var client = new RoomClient(rig.Options(ServerAddress.Loopback(((IPEndPoint)trap.LocalEndPoint!).Port)));
        client.ConnectToNameServer();
        client.Pump();
        var packet = new byte[2000];
        return packet[..trap.Receive(packet)];
    }
}
