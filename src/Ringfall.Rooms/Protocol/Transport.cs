using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// One UDP socket with reliable delivery on top. It has no thread and no clock of its own: whoever owns it calls
/// <see cref="Receive"/> and <see cref="Flush"/> in turn, and the listener is called from those.
/// </summary>
internal sealed class Transport : LiteNetManager, IDisposable
{
    /// <summary>Everything but the events that may be lost travels in this one ordered stream.</summary>
    public const DeliveryMethod Reliable = DeliveryMethod.ReliableOrdered;

    public const DeliveryMethod Unreliable = DeliveryMethod.Unreliable;

    private const int MaxFragments = 32;
    private const int KeepAliveMilliseconds = 250;
    private const int PacketsPerRead = 16;
    private const int MaxReads = 512;
    private const int LargeReceiveBufferBytes = 4 * 1024 * 1024;
    private const int LargePacketPool = 32 * 1024;

    /// <summary>A stall of our own process must not count as the silence of everybody else.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(250);

    private readonly TimeProvider _time;
    private long _lastFlush;

    // Left alone, the library writes a line to the console for every stray packet.
    static Transport() => NetDebug.Logger = new Silence();

    public Transport(ILiteNetEventListener listener, TimeProvider time, TimeSpan timeout)
        : base(listener)
    {
        _time = time;
        _lastFlush = time.GetTimestamp();
        AutoRecycle = true;
        IPv6Enabled = false;
        UnconnectedMessagesEnabled = true;
        MaxFragmentsCount = MaxFragments;
        MaxPacketPerManualReceive = PacketsPerRead;
        PingInterval = KeepAliveMilliseconds;
        ReconnectDelay = KeepAliveMilliseconds;
        DisconnectTimeout = (int)timeout.TotalMilliseconds;
        MaxConnectAttempts = int.MaxValue;
    }

    /// <summary>
    /// Binds the socket; port 0 takes any free one. A shared socket takes its part of a port that other shared sockets
    /// hold, and the system hands each sender's datagrams to one of them.
    /// </summary>
    public bool Open(IPAddress address, int port, bool shared = false)
    {
        ReuseAddress = shared;
        return StartInManualMode(address, IPAddress.IPv6Any, port);
    }

    /// <summary>Makes room on an open socket for the traffic of a thousand clients.</summary>
    public void EnlargeBuffers()
    {
        _udpSocketv4.ReceiveBufferSize = LargeReceiveBufferBytes;
        PacketPoolSize = LargePacketPool;
    }

    /// <summary>Hands the listener what has arrived.</summary>
    public void Receive()
    {
        Span<byte> scrap = stackalloc byte[1];
        for (var read = 0; read < MaxReads && _udpSocketv4.Poll(0, SelectMode.SelectRead); read++)
        {
            // The library takes an empty datagram for an empty socket, and would never read past it.
            if (_udpSocketv4.Available == 0)
                _udpSocketv4.Receive(scrap, SocketFlags.None, out _);
            else
                PollEvents();
        }
    }

    /// <summary>Sends what is queued or due, and notices who has fallen silent.</summary>
    public void Flush()
    {
        var now = _time.GetTimestamp();
        var step = _time.GetElapsedTime(_lastFlush, now);
        _lastFlush = now;
        ManualUpdate((float)Math.Min(step.TotalMilliseconds, LongestStep.TotalMilliseconds));
    }

    public void Dispose()
    {
        Stop(sendDisconnectMessages: true);
        _udpSocketv4?.Dispose();
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments)
        {
        }
    }
}
