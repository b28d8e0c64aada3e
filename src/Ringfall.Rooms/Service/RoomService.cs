/*
 * Turns the messages of connected clients into calls on their realms and rooms, and writes the
 * answers. A session is opened into the realm of its application id and game version, has its
 * messages served one by one, and is closed out of the realm, which goes when its last user does.
 * The realms hold the lobbies and rooms; here a request is decoded, checked against the limits and
 * the session's state, and passed on. The state has no lock of its own, so the server calls in
 * under its gate.
 */
using LiteNetLib;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>Answers the clients' requests. It knows rooms and members, and nothing of the game in them.</summary>
internal sealed class RoomService(ServerOptions options)
{
    private readonly Dictionary<(string AppId, string GameVersion), Realm> _realms = [];
    /// <summary>
    /// Shared with each realm and its rooms, so a message must be finished and sent before any call
    /// that may begin another.
    /// </summary>
    private readonly MessageWriter _writer = new();
    private readonly long _started = options.Time.GetTimestamp();

    public int RoomCount => _realms.Values.Sum(realm => realm.RoomCount);

    /// <summary>
    /// Seconds since this service was built, taken from timestamps rather than the date. Due times
    /// and allowances are reckoned on this scale.
    /// </summary>
    public double Now => options.Time.GetElapsedTime(_started).TotalSeconds;

    public Session Open(LiteNetPeer peer, Hello hello, Neighbour neighbour)
    {
        if (!_realms.TryGetValue((hello.AppId, hello.GameVersion), out var realm))
        {
            realm = new Realm(_writer, options.Limits, () => Now, options.Log);
            _realms[(hello.AppId, hello.GameVersion)] = realm;
        }

        var session = new Session(peer, hello, realm, neighbour, options.Limits);
        realm.Add(session);
        session.Welcome(_writer.Begin(Notice.Welcome).Double(Now));
        return session;
    }

    /// <summary>Sends the lobbies the changes that are due.</summary>
    public void TellLobbies()
    {
        foreach (var realm in _realms.Values)
            realm.TellLobbies();
    }

    public void Close(Session session)
    {
        // Removal comes first: it also empties the session's seat, and only afterwards does
        // IsEmpty tell whether another user still needs the realm.
        session.Realm.Remove(session);
        if (session.Realm.IsEmpty)
            _realms.Remove((session.Hello.AppId, session.Hello.GameVersion));
    }

    /// <summary>Serves one message; a malformed or forbidden one changes nothing and counts as a fault.</summary>
    public void Serve(Session session, ReadOnlyMemory<byte> message, DeliveryMethod delivery)
    {
        try
        {
            var longest = delivery == Transport.Reliable ? Wire.MaxRequestBytes : Wire.MaxUnreliableBytes;
            Require(delivery is Transport.Reliable or Transport.Unreliable, "Unknown kind of delivery.");
            Require(message.Length <= longest, "The message is too long.");

            var reader = new MessageReader(message);
            var request = reader.Choice<Request>();
            // Admission is decided on the kind and size alone, before the body is read; a request
            // not admitted is left unserved.
            if (session.Admit(request, message.Length, Now))
                Serve(session, request, ref reader, delivery);
        }
        catch (Exception failure) when (MessageReader.IsMalformed(failure))
        {
            session.CountFault(failure.Message);
        }
    }

    private void Serve(Session session, Request request, ref MessageReader reader, DeliveryMethod delivery)
    {
        switch (request)
        {
            case Request.RaiseEvent:
                // An unreliable event may well arrive after its sender has left the room.
                var receivers = reader.Choice<EventReceivers>();
                // Without a seat the event is dropped and no fault is counted, though the
                // receivers have already been read and must be valid.
                session.Seat?.Room.Relay(session.Seat, receivers, reader.Rest.Span, delivery, Now);
                break;
            case Request.ReadClock:
                // The client's own number goes back ahead of the server's time, so that it can
                // pair the answer with its question.
                session.Send(_writer.Begin(Notice.Clock).Double(reader.Double()).Double(Now), Transport.Unreliable);
                break;
            case Request.ListRegions:
                ListRegions(session);
                break;
            case Request.JoinLobby:
                Require(session.Seat is null, "A member cannot join a lobby.");
                session.Realm.JoinLobby(session, new LobbyId(reader.Name(), reader.Choice<LobbyKind>()));
                break;
            case Request.CreateRoom:
                ReportEntry(session, CreateRoom(session, RoomSettings.Read(ref reader)));
                break;
            case Request.JoinRoom:
                Require(session.Lobby is not null, "Rooms are joined from a lobby.");
                ReportEntry(session, session.Realm.JoinRoom(session, reader.Text()));
                break;
            case Request.LeaveRoom:
                // Answered even when there was no seat to leave. Entering a room cleared the
                // session's lobby, so it must join one again before it can create or join another
                // room.
                session.Realm.LeaveRoom(session, asked: true);
                session.Send(_writer.Begin(Notice.RoomLeft));
                break;
            case Request.SetProperties:
                SetProperties(session, reader.Properties());
                break;
            case Request.SetOpen or Request.SetVisible:
                SetFlag(session, request, reader.Bool());
                break;
            case Request.FindFriends:
                FindFriends(session, reader.Texts());
                break;
            case Request.Goodbye:
                session.End("said goodbye");
                break;
        }
    }

    private void ListRegions(Session session)
    {
        _writer.Begin(Notice.Regions).Count(options.Regions.Count);
        foreach (var region in options.Regions)
            region.Write(_writer);
        session.Send(_writer);
    }

    private EntryFailure? CreateRoom(Session session, RoomSettings settings)
    {
        // Having a lobby also proves that the session has no seat, since entering a room clears
        // the lobby and a member cannot join one.
        var lobby = session.Lobby ?? throw new InvalidDataException("Rooms are created from a lobby.");
        if (settings.Capacity == 0 || !Fits(settings.Properties))
            return EntryFailure.BadSettings;
        if (RoomCount >= options.Limits.Rooms)
            return EntryFailure.TooManyRooms;

        // Keeps only listed keys that are properties, each once: with properties map and mode, a
        // list of mode, rank, mode becomes just mode.
        string[] listed = [.. settings.Properties.Keys.Intersect(settings.ListedKeys)];
        // A capacity above the limit is lowered, not refused: 40 seats asked under a limit of 16
        // give 16.
        var capacity = (byte)Math.Min(settings.Capacity, options.Limits.RoomCapacity);
        session.Realm.CreateRoom(session, lobby, settings with { Capacity = capacity, ListedKeys = listed });
        return null;
    }

    private void ReportEntry(Session session, EntryFailure? outcome)
    {
        // Success sends nothing here, because the room has already described itself to the
        // newcomer.
        if (outcome is { } failure)
            session.Send(_writer.Begin(Notice.EntryFailed).Int((int)failure));
    }

    private void SetProperties(Session session, Dictionary<string, object?> update)
    {
        var seat = session.Seat ?? throw new InvalidDataException("Only a member has properties.");
        // Merged in a copy, so an update that breaks the limits leaves the seat as it was. For
        // example, a=1, b=2 updated with b=3, c=4 gives a=1, b=3, c=4, and counts as three. A null
        // value stays as an entry and counts too.
        var merged = new Dictionary<string, object?>(seat.Properties);
        foreach (var (key, value) in update)
            merged[key] = value;
        Require(Fits(merged), "Too many properties.");

        seat.Properties = merged;
        seat.Room.ReportProperties(seat, update);
    }

    private static void SetFlag(Session session, Request flag, bool value)
    {
        if (session.Seat is not { Room: var room } seat || seat != room.Master)
            throw new InvalidDataException("Only the master changes a room's flags.");

        // Read before the change, because a room being hidden is no longer listed afterwards, yet
        // its lobby must hear that it went. Opening or closing a hidden room publishes nothing.
        var wasListed = room.IsListed;
        if (flag == Request.SetOpen)
            room.SetOpen(value);
        else
            room.SetVisible(value);

        if (wasListed || room.IsListed)
            session.Realm.Publish(room, session);
    }

    private void FindFriends(Session session, string[] userIds)
    {
        Require(userIds.All(Wire.IsName), "A user id is unfit.");
        _writer.Begin(Notice.Friends).Count(userIds.Length);
        foreach (var userId in userIds)
            session.Realm.Find(userId).Write(_writer);
        session.Send(_writer);
    }

    /// <summary>
    /// Measures by encoding into the shared writer, which discards whatever it held, so never call
    /// this with a message half written.
    /// </summary>
    private bool Fits(IReadOnlyDictionary<string, object?> properties) =>
        properties.Count <= options.Limits.Properties
        && _writer.Begin().Properties(properties).Bytes.Length <= options.Limits.PropertyBytes;

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}
