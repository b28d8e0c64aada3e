using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>One connected client, as the server knows it.</summary>
internal sealed class Session(LiteNetPeer peer, Hello hello, Realm realm, Neighbour neighbour, ServerLimits limits)
{
    private Post _filling = new();
    private Post _sending = new();
    private bool _isUnread;
    private Allowance _events = new(limits.EventsPerSecond, limits.BurstSeconds);
    private Allowance _requests = new(limits.RequestsPerSecond, limits.BurstSeconds);
    private Allowance _bytes = new(limits.BytesPerSecond, limits.BurstSeconds);
    private Allowance _lobbyChanges = new(limits.LobbyChangeBytesPerSecond, limits.BurstSeconds);
    private int _faults;

    public LiteNetPeer Peer => peer;

    public Hello Hello => hello;

    public Realm Realm => realm;

    public Neighbour Neighbour => neighbour;

    public LobbyId? Lobby { get; set; }

    public Seat? Seat { get; set; }

    /// <summary>The rooms of its lobby that have changed since this member last heard of them, by name.</summary>
    public OrderedDictionary<string, HostedRoom> Unheard { get; } = [];

    /// <summary>Whether the client has acknowledged the welcome, and so is known to be there.</summary>
    public bool IsGreeted { get; set; }

    /// <summary>Set once the connection is to end. The server hangs up when it is between messages.</summary>
    public string? EndReason { get; private set; }

    /// <summary>Whether the end is one to refuse the client's address for, rather than a parting.</summary>
    public bool IsRefused { get; private set; }

    public void End(string reason) => EndReason ??= reason;

    /// <summary>Ends the connection for what the client did, which is logged with its address's refusals.</summary>
    public void Refuse(string reason)
    {
        if (EndReason is not null)
            return;

        End(reason);
        IsRefused = true;
    }

    /// <summary>Sends the first message, whose acknowledgement completes the hello.</summary>
    public void Welcome(MessageWriter welcome) => peer.SendWithDeliveryEvent(welcome.Bytes, Transport.Reliable, this);

    public void Send(MessageWriter message, DeliveryMethod delivery = Transport.Reliable) =>
        Send(message.Bytes, delivery);

    /// <summary>Keeps a message for the client, which goes out at the end of the tick.</summary>
    public void Send(ReadOnlySpan<byte> message, DeliveryMethod delivery = Transport.Reliable)
    {
        if (EndReason is null)
            _filling.Add(message, delivery);
    }

    /// <summary>
    /// Takes what the tick has kept for the client, to be handed to its transport by <see cref="Deliver"/>; called
    /// by the transport's thread in the service, where the client's last delivery is judged as well.
    /// </summary>
    public void Collect()
    {
        if (_isUnread)
            Refuse("dropped for not reading");
        (_filling, _sending) = (_sending, _filling);
    }

    /// <summary>Hands what was collected to the transport, on the transport's own thread, outside the service.</summary>
    public void Deliver() => _isUnread |= !_sending.SendTo(peer, limits.SendQueue);

    /// <summary>Counts a message against the rates; false when it must not be served.</summary>
    public bool Admit(Request request, int length, double now)
    {
        ref var messages = ref request == Request.RaiseEvent ? ref _events : ref _requests;
        if (!messages.TrySpend(1, now) || !_bytes.TrySpend(length, now))
            Refuse("dropped for flooding");
        return EndReason is null;
    }

    /// <summary>False when the member has been sent as many of its lobby's changes as it may for now.</summary>
    public bool HearsLobby(int bytes, double now)
    {
        if (!_lobbyChanges.Affords(bytes, now))
            return false;

        _lobbyChanges.TrySpend(bytes, now);
        return true;
    }

    public void CountFault(string fault)
    {
        if (++_faults >= limits.Faults)
            Refuse($"dropped for bad messages ({fault})");
    }

    public override string ToString() => $"\"{hello.Nickname}\" at {peer.Address}";
}
