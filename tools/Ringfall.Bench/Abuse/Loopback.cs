using System.Net;
using System.Net.Sockets;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// The addresses of this machine's loopback network, of which each party of the benchmark takes its own: the good
/// room one block, each attack another, and every newcomer one that nobody has used.
/// </summary>
internal static class Loopback
{
    public static readonly IPAddress Server = IPAddress.Loopback;

    public static IPAddress Good(int player) => At(1, player + 1);

    /// <summary>The attacks' blocks follow the good room's, one block for each attack.</summary>
    public static IPAddress Attacker(int attack, int host) => At(2 + attack, host + 1);

    /// <summary>Newcomers come from the second quarter of the network on, each from an address of its own.</summary>
    public static IPAddress Newcomer(int number) => new([127, (byte)(64 + number / 250), 0, (byte)(1 + number % 250)]);

    public static Socket Socket(IPAddress local)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(local, 0));
        return socket;
    }

    private static IPAddress At(int block, int host) => new([127, 0, (byte)block, (byte)host]);
}
