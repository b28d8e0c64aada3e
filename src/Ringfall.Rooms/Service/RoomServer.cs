using System.Net;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>
/// A name server and master server on one UDP port, run in real time or stepped by hand. In real time its port is
/// read and written by a thread for each few cores; the service that they share is one, and one thread at a time
/// works in it.
/// </summary>
public sealed class RoomServer : IDisposable
{
    /// <summary>What arrives within one tick leaves for each client in one packet.</summary>
    internal static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(5);

    private readonly ServerOptions _options;
    private readonly RoomService _service;
    private readonly SharedPort _port;
    private readonly List<Session>[] _sessions;
    private readonly Queue<(Session Session, double Due)> _awaitedHellos = [];
    private readonly Neighbourhood _neighbourhood;
    private readonly Thrift _thrift = new();
    private readonly Lock _gate = new();
    private int _connectionCount;

    /// <exception cref="ServerStartException">The port cannot be had.</exception>
    public RoomServer(ServerOptions options)
    {
        _options = options;
        _service = new RoomService(options);
        _neighbourhood = new Neighbourhood(options.Limits, options.Log);

        var timeout = TimeSpan.FromMilliseconds(options.Limits.TimeoutMilliseconds);
        _port = new SharedPort(Listen, options.Time, timeout);
        _sessions = [.. Enumerable.Range(0, _port.Count).Select(_ => new List<Session>())];
        if (!_port.Open(options.Bind, options.Port))
        {
            _port.Dispose();
            throw new ServerStartException(
                $"Cannot listen on {options.Bind}:{options.Port}: the port is in use or not ours to take.");
        }
    }

    public int Port => _port.LocalPort;

    public int ConnectionCount => Volatile.Read(ref _connectionCount);

    public int RoomCount
    {
        get
        {
            lock (_gate)
                return _service.RoomCount;
        }
    }

    /// <summary>Serves in real time until told to stop.</summary>
    public void Run(CancellationToken stop) => _port.Run(
        part =>
        {
            Step(part);
            if (part == 0)
            {
                lock (_gate)
                    _thrift.Look(_service.Now);
            }
        },
        Tick,
        stop);

    /// <summary>Serves everything that has arrived and sends the answers.</summary>
    public void Update()
    {
        for (var part = 0; part < _port.Count; part++)
            _port[part].Receive();
        for (var part = 0; part < _port.Count; part++)
            Serve(part);
        for (var part = 0; part < _port.Count; part++)
            Send(part);
    }

    /// <summary>Tells every client that the server is going, and frees the port.</summary>
    public void Dispose() => _port.Dispose();

    /// <summary>One tick of one part of the port: what its clients sent is served, and what they are told is sent.</summary>
    private void Step(int part)
    {
        _port[part].Receive();
        Serve(part);
        Send(part);
    }

    /// <summary>The tick's work beyond the messages: the first part does what is the whole server's.</summary>
    private void Serve(int part)
    {
        lock (_gate)
        {
            if (part == 0)
                EndSilentHellos();
            CloseEndedSessions(part);
            if (part == 0)
            {
                _service.TellLobbies();
                _neighbourhood.Sweep(_service.Now);
            }
        }
    }

    private void Send(int part)
    {
        var sessions = _sessions[part];
        lock (_gate)
            sessions.ForEach(static session => session.Collect());

        // What is handed to the library, and the sending itself, is the greater part of the work, and shared by none.
        sessions.ForEach(static session => session.Deliver());
        _port[part].Flush();
    }

    private ILiteNetEventListener Listen(int part)
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request =>
        {
            lock (_gate)
                OnConnectionRequest(part, request);
        };
        listener.NetworkReceiveEvent += (peer, message, delivery) =>
        {
            lock (_gate)
                OnMessage(peer, message, delivery);
        };
        listener.NetworkReceiveUnconnectedEvent += (sender, packet, _) => AnswerPing(part, sender, packet);
        listener.PeerDisconnectedEvent += (peer, info) =>
        {
            lock (_gate)
                (peer.Tag as Session)?.End(Explain(info.Reason));
        };
        listener.DeliveryEvent += (_, welcomed) =>
        {
            lock (_gate)
                OnGreeted((Session)welcomed);
        };
        return listener;
    }

    private void OnConnectionRequest(int part, LiteConnectionRequest request)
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
        _sessions[part].Add(session);
        _connectionCount++;
        _awaitedHellos.Enqueue((session, _service.Now + _options.Limits.HelloMilliseconds / 1000.0));
    }

    /// <summary>Why the address may not have another connection now; null when it may.</summary>
    private string? Obstacle(IPAddress address)
    {
        var limits = _options.Limits;
        var held = _neighbourhood.Find(address)?.Connections ?? 0;
        if (held >= limits.ConnectionsPerAddress)
            return $"it holds {held} connections, the most that one address may";
        if (_connectionCount >= limits.Connections)
            return "the server is full";
        if (held > 0 && _connectionCount >= limits.Connections - limits.ReservedConnections)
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

    private void AnswerPing(int part, IPEndPoint sender, NetPacketReader packet)
    {
        if (PingPacket.AnswerTo(packet.GetRemainingBytesSpan()) is { } answer)
            _port[part].SendUnconnectedMessage(answer, sender);
    }

    private void CloseEndedSessions(int part)
    {
        var sessions = _sessions[part];
        for (var i = sessions.Count - 1; i >= 0; i--)
        {
            if (sessions[i] is not { EndReason: { } reason } session)
                continue;

            sessions.RemoveAt(i);
            _connectionCount--;
            _service.Close(session);
            _port[part].DisconnectPeer(session.Peer);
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
