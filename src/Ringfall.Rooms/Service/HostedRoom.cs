using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>A room on the server: it seats members and tells them what the others do.</summary>
internal sealed class HostedRoom(string name, LobbyId lobby, RoomSettings settings, MessageWriter writer)
{
    // In the order of joining, so the first seat has the lowest number and is the master's.
    private readonly List<Seat> _seats = [];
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

    public Seat Add(Session session)
    {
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
        if (!IsEmpty)
            Tell(writer.Begin(Notice.MemberLeft).Int(seat.Number).Int(Master.Number));
    }

    public void SetOpen(bool open)
    {
        Settings = Settings with { IsOpen = open };
        Tell(writer.Begin(Notice.OpenSet).Bool(open), except: Master);
    }

    public void SetVisible(bool visible)
    {
        Settings = Settings with { IsVisible = visible };
        Tell(writer.Begin(Notice.VisibleSet).Bool(visible), except: Master);
    }

    public void ReportProperties(Seat seat, Dictionary<string, object?> update) =>
        Tell(writer.Begin(Notice.PropertiesSet).Int(seat.Number).Properties(update));

    public void Relay(Seat sender, EventReceivers receivers, ReadOnlySpan<byte> payload, DeliveryMethod delivery)
    {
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
