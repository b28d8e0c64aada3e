/*
 * Carries messages between the room client and one server over a link of its own. Listener
 * callbacks copy what arrives into an inbox, and the pump empties it through Waiting and Take,
 * then learns of the end from Ended. The first cause recorded for an end stands, because each
 * place that sets it does so only while it is null. Public members take the gate, since the
 * keep-alive thread may be exchanging on the same link.
 */
using System.Net;
using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>One connection to a server. What arrives waits in its inbox for the pump.</summary>
internal sealed class Connection : Link
{
    // While nobody pumps, positions only go stale; the ordered stream is kept for minutes.
    private const int UnreliableBacklog = 1024;
    private const int ReliableBacklog = 64 * 1024;

    private readonly Queue<(byte[] Message, double Arrived)> _inbox = [];
    private readonly byte[] _hello;
    private readonly TimeSpan _timeout;
    private LiteNetPeer? _peer;
    private DisconnectCause? _cause;
    /// <summary>
    /// Infinity keeps the linger test in IsSpent false until Close sets a real deadline.
    /// </summary>
    private double _lingerUntil = double.PositiveInfinity;

    public Connection(Switchboard switchboard, ServerAddress address, Hello hello, TimeSpan timeout)
        : base(switchboard, address, timeout)
    {
        _hello = hello.Write(new MessageWriter()).Bytes.ToArray();
        _timeout = timeout;
        Listener.ConnectionRequestEvent += request => request.RejectForce();
        Listener.NetworkReceiveEvent += (_, message, delivery) => Keep(message.GetRemainingBytesSpan(), delivery);
        Listener.PeerDisconnectedEvent += (_, info) => _cause ??= Explain(info.Reason);
    }

    /// <summary>Why the connection is over, once everything that arrived before its end has been taken.</summary>
    public DisconnectCause? Ended
    {
        get
        {
            // A cause is held back while messages wait, so the pump handles the last of them
            // before it reports the end.
            lock (Gate)
                return _inbox.Count == 0 ? _cause : null;
        }
    }

    public int Waiting
    {
        get
        {
            lock (Gate)
                return _inbox.Count;
        }
    }

    protected override bool IsSpent => _cause is not null || Now >= _lingerUntil;

    public (byte[] Message, double Arrived) Take()
    {
        // Throws on an empty inbox, so check Waiting first; only this method removes messages, so
        // that count cannot shrink in between.
        lock (Gate)
            return _inbox.Dequeue();
    }

    public void Send(MessageWriter message, DeliveryMethod delivery)
    {
        // Until the first Work has created the peer, messages are dropped rather than queued.
        lock (Gate)
            _peer?.Send(message.Bytes, delivery);
    }

    /// <summary>Lingers until the server has had everything that was sent, and hangs up.</summary>
    public void Close()
    {
        lock (Gate)
        {
            if (_peer?.ConnectionState != ConnectionState.Connected)
            {
                Dispose();
                return;
            }

            // The goodbye follows what was sent reliably before it. The link then stays until the
            // peer disconnects or the time-out passes, whichever is first.
            _peer.Send(new MessageWriter().Begin(Request.Goodbye).Bytes, Transport.Reliable);
            _lingerUntil = Now + _timeout.TotalSeconds;
            Exchange();
        }
    }

    /// <summary>
    /// Runs in each exchange but connects only once.
    /// </summary>
    protected override void Work(IPEndPoint server) => _peer ??= Transport.Connect(server, _hello.AsSpan());

    protected override void OnFinished() => _cause ??= DisconnectCause.Unreachable;

    private void Keep(ReadOnlySpan<byte> received, DeliveryMethod delivery)
    {
        var now = Now;
        if (delivery != Transport.Reliable)
        {
            // One unreliable packet can bundle several messages; each is queued separately with
            // the same arrival time, and those beyond the backlog are dropped.
            while (_inbox.Count < UnreliableBacklog && Bundle.TryTake(ref received, out var message))
                _inbox.Enqueue((message.ToArray(), now));
        }
        else if (_inbox.Count < ReliableBacklog)
        {
            _inbox.Enqueue((received.ToArray(), now));
        }
        else
        {
            // A gap in the ordered stream would leave the client's state wrong, so overflow ends
            // the connection instead of dropping a message.
            _cause ??= DisconnectCause.FellBehind;
        }
    }

    private static DisconnectCause Explain(DisconnectReason reason) => reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.TimedOut,
        DisconnectReason.ConnectionRejected or DisconnectReason.InvalidProtocol => DisconnectCause.Refused,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ClosedByServer,
        _ => DisconnectCause.Unreachable,
    };
}
