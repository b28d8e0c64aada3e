using System.Net;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

internal static class ConnectRequest
{
    /// <summary>What a client of the game sends first, caught on its way to a socket that is no server.</summary>
    public static byte[] Capture()
    {
        using var trap = Loopback.Socket(Loopback.Server);
        var address = ServerAddress.Loopback(((IPEndPoint)trap.LocalEndPoint!).Port);
        using var client = new RoomClient(new ClientOptions(address) { KeepsAlive = false });
        client.ConnectToNameServer();
        client.Pump();
        var packet = new byte[2000];
        return packet[..trap.Receive(packet)];
    }
}
