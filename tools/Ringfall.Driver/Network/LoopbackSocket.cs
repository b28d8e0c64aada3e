using System.Net;
using System.Net.Sockets;

namespace Ringfall.Driver.Network;

/// <summary>Makes UDP sockets on free ports of this machine.</summary>
public static class LoopbackSocket
{
    public static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }
}
