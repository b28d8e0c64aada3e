using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>A room on the server: it seats members and tells them what the others do.</summary>
internal sealed class HostedRoom(
    string name,
    LobbyId lobby,
    RoomSettings settings,
    MessageWriter writer,
    ServerLimits limits)
{
    // In the order of joining, so the first seat has the lowest number and is the master's.
    private readonly List<Seat> _seats = [];
    private Allowance _deliveries = new(limits.RoomDeliveriesPerSecond, burstSeconds: 1);
    private byte[]? _listed;
    private int _lastNumber;

    public string Name => name;

    public LobbyId Lobby => lobby;

    public RoomSettings Settings { get; private set; } = settings;

    public Seat Master => _seats[0];

    public bool IsEmpty => _seats.Count == 0;

    public bool IsListed => Settings.IsVisible && !IsEmpty;

    public EntryFailure? Obstacle =>
        !Settings.IsOpen ? EntryFailure.RoomClosed
        : _seats.Count >= Settings.Capacity ? EntryFailure.RoomFull
        : null;

    public RoomListing Listing => new(
        name,
        _seats.Count,
        Settings.Capacity,
        Settings.IsOpen,
        Settings.Properties.Where(property => Settings.ListedKeys.Contains(property.Key)).ToDictionary());

    /// <summary>The lobby's message of how the room stands, written once for every lobby that hears it.</summary>
    public byte[] Listed => _listed ??= Listing.Write(writer.Begin(Notice.RoomListed)).Bytes.ToArray();

    public Seat Add(Session session)
    {
        _listed = null;
        var newcomer = new Seat(this, session, ++_lastNumber);
        Tell(newcomer.Announce(writer));
        _seats.Add(newcomer);

        Settings.Write(writer.Begin(Notice.RoomDescribed).Text(name));
        session.Send(writer.Int(newcomer.Number).Int(Master.Number));
        foreach (var seat in _seats)
            session.Send(seat.Announce(writer));
        session.Send(writer.Begin(Notice.RoomJoined));
        return newcomer;
    }

    public void Remove(Seat seat)
    {
        _seats.Remove(seat);
        _listed = null;
        if (!IsEmpty)
            Tell(writer.Begin(Notice.MemberLeft).Int(seat.Number).Int(Master.Number));
    }

    public void SetOpen(bool open)
    {
        (Settings, _listed) = (Settings with { IsOpen = open }, null);
        Tell(writer.Begin(Notice.OpenSet).Bool(open), except: Master);
    }

    public void SetVisible(bool visible)
    {
        (Settings, _listed) = (Settings with { IsVisible = visible }, null);
        Tell(writer.Begin(Notice.VisibleSet).Bool(visible), except: Master);
    }

    public void ReportProperties(Seat seat, Dictionary<string, object?> update) =>
        Tell(writer.Begin(Notice.PropertiesSet).Int(seat.Number).Properties(update));

    /// <summary>
    /// Passes an event on. Beyond what the room may cost, an unreliable one is dropped: it is the kind that the next
    /// one replaces. A reliable one always goes, and counts against the room's unreliable ones.
    /// </summary>
    public void Relay(
        Seat sender,
        EventReceivers receivers,
        ReadOnlySpan<byte> payload,
        DeliveryMethod delivery,
        double now)
    {
        var deliveries = receivers switch
        {
            EventReceivers.MasterClient => 1,
            EventReceivers.Others => _seats.Count - 1,
            _ => _seats.Count,
        };
        if (delivery == Transport.Unreliable && _deliveries.IsOverdrawn(now))
            return;

        _deliveries.TrySpend(deliveries, now);
        writer.Begin(Notice.Event).Int(sender.Number).Raw(payload);
        if (receivers == EventReceivers.MasterClient)
            Master.Session.Send(writer, delivery);
        else
            Tell(writer, except: receivers == EventReceivers.Others ? sender : null, delivery);
    }

    private void Tell(MessageWriter message, Seat? except = null, DeliveryMethod delivery = Transport.Reliable)
    {
        foreach (var seat in _seats)
        {
            if (seat != except)
                seat.Session.Send(message, delivery);
        }
    }
}
