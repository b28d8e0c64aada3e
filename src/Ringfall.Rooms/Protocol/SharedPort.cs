using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// One UDP port read and written by several transports, each run by a thread of its own, so that the system's network
/// stack, where a busy server spends most of its time, works on several cores at once. The system hands a client's
/// datagrams to the same transport for as long as the client keeps its address and port. Each transport is touched by
/// its own thread alone; what the threads share, their owner guards.
/// </summary>
internal sealed class SharedPort : IDisposable
{
    /// <summary>
    /// A thread for each few cores. Elsewhere than Linux, sockets that share a port are not served fairly, so there
    /// is one.
    /// </summary>
    private static readonly int PartsHere =
        OperatingSystem.IsLinux() ? Math.Clamp(Environment.ProcessorCount / 4, 1, 4) : 1;

    private readonly Transport[] _transports;

    public SharedPort(Func<int, ILiteNetEventListener> listen, TimeProvider time, TimeSpan timeout) =>
        _transports = [.. Enumerable.Range(0, PartsHere).Select(part => new Transport(listen(part), time, timeout))];

    public int Count => _transports.Length;

    public int LocalPort => _transports[0].LocalPort;

    public Transport this[int part] => _transports[part];

    /// <summary>
    /// Binds every transport to the port, with room for the traffic of a thousand clients; port 0 takes any free one.
    /// False when the port cannot be had.
    /// </summary>
    public bool Open(IPAddress address, int port)
    {
        // Sockets that share a port would share it with another server as well, so it must be free to begin with.
        var isOpen = Count == 1
            ? _transports[0].Open(address, port)
            : (port == 0 || IsFree(address, port))
                && _transports[0].Open(address, port, shared: true)
                && _transports.Skip(1).All(transport => transport.Open(address, LocalPort, shared: true));
        if (isOpen)
            Array.ForEach(_transports, transport => transport.EnlargeBuffers());
        return isOpen;
    }

    /// <summary>
    /// Steps each transport's part of the work on a thread of its own, the first on this one, once a tick, until told
    /// to stop.
    /// </summary>
    public void Run(Action<int> step, TimeSpan tick, CancellationToken stop)
    {
        var threads = Enumerable.Range(1, Count - 1)
            .Select(part => new Thread(() => Loop(part)) { Name = $"Port part {part}", IsBackground = true })
            .ToArray();
        Array.ForEach(threads, thread => thread.Start());
        Loop(0);
        Array.ForEach(threads, thread => thread.Join());

        void Loop(int part)
        {
            while (!stop.IsCancellationRequested)
            {
                var started = Stopwatch.GetTimestamp();
                step(part);
                var spare = tick - Stopwatch.GetElapsedTime(started);
                if (spare > TimeSpan.Zero)
                    Thread.Sleep(spare);
            }
        }
    }

    /// <summary>Tells every client that the server is going, and frees the port.</summary>
    public void Dispose() => Array.ForEach(_transports, transport => transport.Dispose());

    private static bool IsFree(IPAddress address, int port)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(address, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
