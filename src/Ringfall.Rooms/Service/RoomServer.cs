using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>A name server and master server on one UDP port, run by one thread or stepped by hand.</summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>What arrives within one tick leaves for each client in one packet.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(5);

    private readonly ServerOptions _options;
    private readonly RoomService _service;
    private readonly Transport _transport;
    private readonly List<Session> _sessions = [];

    /// <exception cref="ServerStartException">The port cannot be had.</exception>
    public RoomServer(ServerOptions options)
    {
        _options = options;
        _service = new RoomService(options);

        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.NetworkReceiveEvent += OnMessage;
        listener.NetworkReceiveUnconnectedEvent += (sender, packet, _) => AnswerPing(sender, packet);
        listener.PeerDisconnectedEvent += (peer, info) => (peer.Tag as Session)?.End(Explain(info.Reason));

        var timeout = TimeSpan.FromMilliseconds(options.Limits.TimeoutMilliseconds);
        _transport = new Transport(listener, options.Time, timeout);
        if (!_transport.Open(options.Bind, options.Port))
        {
            _transport.Dispose();
            throw new ServerStartException(
                $"Cannot listen on {options.Bind}:{options.Port}: the port is in use or not ours to take.");
        }

        _transport.EnlargeBuffers();
    }

    public int Port => _transport.LocalPort;

    public int ConnectionCount => _sessions.Count;

    public int RoomCount => _service.RoomCount;

    /// <summary>Serves in real time until told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            Pace(Update);
    }

    /// <summary>Serves everything that has arrived and sends the answers.</summary>
    public void Update()
    {
        _transport.Receive();
        CloseEndedSessions();
        _sessions.ForEach(static session => session.SendBundle());
        _transport.Flush();
    }

    /// <summary>Tells every client that the server is going, and frees the port.</summary>
    public void Dispose() => _transport.Dispose();

    /// <summary>Does one tick's work, and sleeps through what is left of the tick.</summary>
    internal static void Pace(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        var spare = Tick - Stopwatch.GetElapsedTime(started);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private void OnConnectionRequest(LiteConnectionRequest request)
    {
        if (_sessions.Count >= _options.Limits.Connections || ReadHello(request) is not { } hello)
        {
            request.RejectForce([Wire.Version]);
            return;
        }

        if (request.Accept() is not { Tag: null } peer)
            return;

        var session = _service.Open(peer, hello);
        peer.Tag = session;
        _sessions.Add(session);
        _options.Log.LogInformation("{Client} connected.", session);
    }

    private static Hello? ReadHello(LiteConnectionRequest request)
    {
        try
        {
            var reader = new MessageReader(request.Data.GetRemainingBytesMemory());
            return Hello.Read(ref reader);
        }
        catch (Exception failure) when (MessageReader.IsMalformed(failure))
        {
            return null;
        }
    }

    private void OnMessage(LiteNetPeer peer, NetPacketReader message, DeliveryMethod delivery)
    {
        if (peer.Tag is not Session { EndReason: null } session)
            return;

        try
        {
            _service.Serve(session, message.GetRemainingBytesMemory(), delivery);
        }
        catch (Exception failure)
        {
            _options.Log.LogError(failure, "Serving {Client} failed.", session);
            session.End("dropped after an error");
        }
    }

    private void AnswerPing(IPEndPoint sender, NetPacketReader packet)
    {
        if (PingPacket.AnswerTo(packet.GetRemainingBytesSpan()) is { } answer)
            _transport.SendUnconnectedMessage(answer, sender);
    }

    private void CloseEndedSessions()
    {
        for (var i = _sessions.Count - 1; i >= 0; i--)
        {
            if (_sessions[i] is not { EndReason: { } reason } session)
                continue;

            _sessions.RemoveAt(i);
            _service.Close(session);
            _transport.DisconnectPeer(session.Peer);
            _options.Log.LogInformation("{Client} is gone: {Reason}.", session, reason);
        }
    }

    private static string Explain(DisconnectReason reason) =>
        reason == DisconnectReason.Timeout ? "timed out" : "hung up";
}
