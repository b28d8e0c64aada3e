using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>One connected client, as the server knows it.</summary>
internal sealed class Session(LiteNetPeer peer, Hello hello, Realm realm, ServerLimits limits)
{
    private readonly Bundle _bundle = new();
    private Allowance _events = new(limits.EventsPerSecond, limits.BurstSeconds);
    private Allowance _requests = new(limits.RequestsPerSecond, limits.BurstSeconds);
    private Allowance _bytes = new(limits.BytesPerSecond, limits.BurstSeconds);
    private int _faults;

    public LiteNetPeer Peer => peer;

    public Hello Hello => hello;

    public Realm Realm => realm;

    public LobbyId? Lobby { get; set; }

    public Seat? Seat { get; set; }

    /// <summary>Set once the connection is to end. The server hangs up when it is between messages.</summary>
    public string? EndReason { get; private set; }

    public void End(string reason) => EndReason ??= reason;

    public void Send(MessageWriter message, DeliveryMethod delivery = Transport.Reliable)
    {
        if (EndReason is not null)
            return;

        if (delivery == Transport.Unreliable)
            AddToBundle(message.Bytes);
        else if (peer.GetPacketsCountInReliableQueue(ordered: true) < limits.SendQueue)
            peer.Send(message.Bytes, delivery);
        else
            End("dropped for not reading");
    }

    public void SendBundle()
    {
        if (!_bundle.Bytes.IsEmpty)
            peer.Send(_bundle.Bytes, Transport.Unreliable);
        _bundle.Clear();
    }

    /// <summary>Counts a message against the rates; false when it must not be served.</summary>
    public bool Admit(Request request, int length, double now)
    {
        ref var messages = ref request == Request.RaiseEvent ? ref _events : ref _requests;
        if (!messages.TrySpend(1, now) || !_bytes.TrySpend(length, now))
            End("dropped for flooding");
        return EndReason is null;
    }

    public void CountFault(string fault)
    {
        if (++_faults >= limits.Faults)
            End($"dropped for bad messages ({fault})");
    }

    public override string ToString() => $"\"{hello.Nickname}\" at {peer.Address}";

    private void AddToBundle(ReadOnlySpan<byte> message)
    {
        if (!_bundle.HasRoomFor(message))
            SendBundle();
        _bundle.Add(message);
    }
}
