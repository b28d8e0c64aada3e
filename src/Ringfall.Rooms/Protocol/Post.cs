using LiteNetLib;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// What is to go to one connection: reliable messages one by one and in order, and what may be lost gathered into
/// bundles. Any thread may add to it while it holds what the connection's owner shares; the thread of the
/// connection's transport sends it.
/// </summary>
internal sealed class Post
{
    private readonly Outbox _reliable = new();
    private readonly Outbox _fullBundles = new();
    private readonly Bundle _bundle = new();

    public void Add(ReadOnlySpan<byte> message, DeliveryMethod delivery)
    {
        if (delivery != Transport.Unreliable)
        {
            _reliable.Add(message);
            return;
        }

        if (!_bundle.HasRoomFor(message))
        {
            _fullBundles.Add(_bundle.Bytes);
            _bundle.Clear();
        }

        _bundle.Add(message);
    }

    /// <summary>
    /// Hands everything to the transport, and empties the post. False, with the rest of the reliable messages left
    /// out, once the connection holds <paramref name="mostQueued"/> of them unacknowledged: its client is not reading.
    /// </summary>
    public bool SendTo(LiteNetPeer peer, int mostQueued)
    {
        var isRead = true;
        foreach (var message in _reliable)
        {
            isRead = peer.GetPacketsCountInReliableQueue(ordered: true) < mostQueued;
            if (!isRead)
                break;

            peer.Send(message, Transport.Reliable);
        }

        foreach (var bundle in _fullBundles)
            peer.Send(bundle, Transport.Unreliable);
        if (!_bundle.Bytes.IsEmpty)
            peer.Send(_bundle.Bytes, Transport.Unreliable);

        _reliable.Clear();
        _fullBundles.Clear();
        _bundle.Clear();
        return isRead;
    }
}
