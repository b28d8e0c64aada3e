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
    private readonly Queue<(Session Session, double Due)> _awaitedHellos = [];
    private readonly Neighbourhood _neighbourhood;
    private readonly Thrift _thrift = new();

    /// <exception cref="ServerStartException">The port cannot be had.</exception>
    public RoomServer(ServerOptions options)
    {
        _options = options;
        _service = new RoomService(options);
        _neighbourhood = new Neighbourhood(options.Limits, options.Log);

        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.NetworkReceiveEvent += OnMessage;
        listener.NetworkReceiveUnconnectedEvent += (sender, packet, _) => AnswerPing(sender, packet);
        listener.PeerDisconnectedEvent += (peer, info) => (peer.Tag as Session)?.End(Explain(info.Reason));
        listener.DeliveryEvent += (_, welcomed) => OnGreeted((Session)welcomed);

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
        {
            Pace(Update);
            _thrift.Look(_service.Now);
        }
    }

    /// <summary>Serves everything that has arrived and sends the answers.</summary>
    public void Update()
    {
        _transport.Receive();
        EndSilentHellos();
        CloseEndedSessions();
        _service.TellLobbies();
        _neighbourhood.Sweep(_service.Now);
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
        _thrift.Note();
        var address = request.RemoteEndPoint.Address;
        var hello = ReadHello(request);
        if ((hello is null ? "a hello that cannot be read" : Obstacle(address)) is { } obstacle)
        {
            request.RejectForce([Wire.Version]);
            _neighbourhood.Refuse(address, obstacle, _service.Now);
            return;
        }

        if (request.Accept() is not { Tag: null } peer)
            return;

        var neighbour = _neighbourhood.Get(address);
        var session = _service.Open(peer, hello!, neighbour);
        peer.Tag = session;
        neighbour.Connections++;
        _sessions.Add(session);
        _awaitedHellos.Enqueue((session, _service.Now + _options.Limits.HelloMilliseconds / 1000.0));
    }

    /// <summary>Why the address may not have another connection now; null when it may.</summary>
    private string? Obstacle(IPAddress address)
    {
        var limits = _options.Limits;
        var held = _neighbourhood.Find(address)?.Connections ?? 0;
        if (held >= limits.ConnectionsPerAddress)
            return $"it holds {held} connections, the most that one address may";
        if (_sessions.Count >= limits.Connections)
            return "the server is full";
        if (held > 0 && _sessions.Count >= limits.Connections - limits.ReservedConnections)
            return "the server keeps its last connections for addresses that hold none";
        return null;
    }

    private void OnGreeted(Session session)
    {
        if (session.IsGreeted || session.EndReason is not null)
            return;

        session.IsGreeted = true;
        _options.Log.LogInformation("{Client} connected.", session);
    }

    /// <summary>Ends the sessions whose clients have not acknowledged their welcome in time.</summary>
    private void EndSilentHellos()
    {
        var now = _service.Now;
        while (_awaitedHellos.TryPeek(out var awaited) && (awaited.Session.IsGreeted || awaited.Due <= now))
        {
            _awaitedHellos.Dequeue();
            if (!awaited.Session.IsGreeted)
                awaited.Session.Refuse("no answer to its welcome");
        }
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
        _thrift.Note();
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
            session.Neighbour.Connections--;
            if (session.IsRefused)
                _neighbourhood.Refuse(session.Peer.Address, $"\"{session.Hello.Nickname}\" {reason}", _service.Now);
            else if (session.IsGreeted)
                _options.Log.LogInformation("{Client} is gone: {Reason}.", session, reason);
        }
    }

    private static string Explain(DisconnectReason reason) =>
        reason == DisconnectReason.Timeout ? "timed out" : "hung up";
}
