/*
 * Turns messages from the inbox into changes of the client's state and into events. Handle parses
 * each message through Apply, which updates the state first and returns a delegate for Handle to
 * invoke, so subscribers see the finished change. Entering a room spans several notices: one
 * describes it, others add members to it unseen, and RoomJoined publishes it. A notice whose
 * condition does not hold in the current state is ignored.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

// What a client makes of the server's messages.
public sealed partial class RoomClient
{
    /// <summary>The room that is being described to us; it becomes <see cref="Room"/> once it is complete.</summary>
    private Room? _enteredRoom;
    /// <summary>
    /// Local time at which the friends message arrived, not when it was pumped, so FriendsAge
    /// includes its wait in the inbox.
    /// </summary>
    private double _friendsArrived;

    public event Action? LobbyJoined;

    public event Action<Room>? RoomJoined;

    /// <summary>A room could not be created or joined; the client is still in the lobby.</summary>
    public event Action<EntryFailure>? EntryFailed;

    public event Action<RoomMember>? MemberJoined;

    /// <summary>When the master leaves, the room already names the next one here.</summary>
    public event Action<RoomMember>? MemberLeft;

    public event Action<int>? MasterChanged;

    /// <summary>A member, the local one too, set these properties, whether or not their values changed.</summary>
    public event Action<RoomMember, IReadOnlyDictionary<string, object?>>? PropertiesSet;

    /// <summary>Code, content and sender. A table arrives as a new dictionary with byte keys.</summary>
    public event Action<byte, object?, int>? EventReceived;

    public event Action? FriendsFound;

    /// <summary>The answer to the last lookup; null before the first.</summary>
    public IReadOnlyList<NetworkFriendInfo>? Friends { get; private set; }

    public TimeSpan FriendsAge => TimeSpan.FromSeconds(Friends is null ? 0 : _switchboard.Now - _friendsArrived);

    private void Handle(byte[] message, double arrived)
    {
        // Stays null when there is nobody to tell, which includes an event without subscribers
        // that Apply returns directly.
        Action? raise;
        try
        {
            var reader = new MessageReader(message);
            raise = Apply(reader.Choice<Notice>(), ref reader, arrived);
        }
        catch (Exception failure) when (MessageReader.IsMalformed(failure))
        {
            Log(LogLevel.Error, $"The room service sent a bad message: {failure.Message}");
            // Drops the connection, which also stops ReadInbox from taking its remaining messages;
            // NoticeLoss raises Disconnected afterwards.
            End(DisconnectCause.BadMessage);
            return;
        }

        // Outside the guard: what a subscriber throws is no fault of the message.
        raise?.Invoke();
    }

    /// <summary>Takes a notice into the client's state, and returns what tells the subscribers of it.</summary>
    private Action? Apply(Notice notice, ref MessageReader reader, double arrived)
    {
        switch (notice)
        {
            case Notice.Event:
                return OnEvent(ref reader);
            case Notice.Clock:
                // Arguments are evaluated as written, so the time of asking is read before the
                // server's time; swapping them would swap the values.
                _clock?.AddSample(asked: reader.Double(), serverTime: reader.Double(), answered: arrived);
                return null;
            case Notice.Welcome:
                OnWelcome(new ServerClock(reader.Double(), arrived));
                return null;
            case Notice.Regions when IsOnNameServer:
                OnRegions(ref reader);
                return null;
            case Notice.RoomListed:
                var listing = RoomListing.Read(ref reader);
                _listedRooms[listing.Name] = listing;
                return null;
            case Notice.RoomUnlisted:
                _listedRooms.Remove(reader.Name());
                return null;
            case Notice.LobbyJoined when State == ClientState.JoiningLobby:
                Reach(ClientState.JoinedLobby);
                return LobbyJoined;
            case Notice.EntryFailed when IsEnteringRoom:
                return OnEntryFailed(reader.Choice<EntryFailure>());
            case Notice.RoomDescribed when IsEnteringRoom:
                // The reads follow the message's order: name, settings, local number, master
                // number.
                _enteredRoom = new Room(reader.Name(), RoomSettings.Read(ref reader), reader.Int(), reader.Int());
                return null;
            case Notice.MemberJoined:
                return OnMemberJoined(new RoomMember(reader.Int(), reader.Name(), reader.Name(), reader.Properties()));
            case Notice.RoomJoined when _enteredRoom is not null:
                return OnRoomJoined(_enteredRoom);
            // LeaveRoom has already cleared Room, so departures that arrive while leaving are
            // skipped.
            case Notice.MemberLeft when Room is not null:
                return OnMemberLeft(Room, number: reader.Int(), master: reader.Int());
            case Notice.RoomLeft when State == ClientState.LeavingRoom:
                Reach(ClientState.ConnectedToMaster);
                return null;
            // The condition itself reads the member's number, so only the properties are left for
            // the body.
            case Notice.PropertiesSet when Room?.Find(reader.Int()) is { } member:
                return OnPropertiesSet(member, reader.Properties());
            case Notice.OpenSet:
                Room?.IsOpen = reader.Bool();
                return null;
            case Notice.VisibleSet:
                Room?.IsVisible = reader.Bool();
                return null;
            case Notice.Friends:
                return OnFriends(ref reader, arrived);
            default:
                return null;
        }
    }

    /// <summary>
    /// Clearing the deadline matters as much as the state: left set, it would make NoticeLoss end a
    /// healthy connection as timed out.
    /// </summary>
    private void Reach(ClientState state) => (State, _answerDue) = (state, null);

    /// <summary>
    /// A welcome means one of three things: the master is reached, the name server is reached with
    /// no region wanted, or a wanted region still needs its address. The last uses Send rather than
    /// Ask, so the deadline set by Connect keeps running and covers both the welcome and the list.
    /// </summary>
    private void OnWelcome(ServerClock clock)
    {
        _clock = clock;
        if (State == ClientState.ConnectingToMaster)
            Reach(ClientState.ConnectedToMaster);
        else if (CurrentRegion == RegionCode.none)
            Reach(ClientState.ConnectedToNameServer);
        else
            Send(_writer.Begin(Request.ListRegions));
    }

    private void OnRegions(ref MessageReader reader)
    {
        var regions = new Region[reader.Count()];
        for (var i = 0; i < regions.Length; i++)
        {
            var (code, address) = RegionListing.Read(ref reader);
            // A region listed without an address is reached at the name server's.
            regions[i] = new Region(code, address ?? options.NameServer);
        }

        (Regions, _answerDue) = (regions, null);
        // Without a wanted region the list was all that was asked for, and the client stays on the
        // name server.
        if (CurrentRegion == RegionCode.none)
            return;

        // Connect closes the name server's connection before opening the master's; Regions
        // survives that.
        if (FindRegion(CurrentRegion) is { } wanted)
            Connect(wanted.Address, ClientState.ConnectingToMaster, wanted.Code);
        else
            End(DisconnectCause.UnknownRegion);
    }

    /// <summary>
    /// State needs no change, because Enter left it at JoinedLobby while the request was pending.
    /// </summary>
    private Action OnEntryFailed(EntryFailure failure)
    {
        (IsEnteringRoom, _answerDue) = (false, null);
        return () => EntryFailed?.Invoke(failure);
    }

    /// <summary>
    /// Clearing the entered room sends later arrivals to Room. The lobby and its listing go too, as
    /// the client is no longer in it.
    /// </summary>
    private Action OnRoomJoined(Room room)
    {
        (Room, _enteredRoom, Lobby, IsEnteringRoom) = (room, null, null, false);
        _listedRooms.Clear();
        Reach(ClientState.JoinedRoom);
        return () => RoomJoined?.Invoke(room);
    }

    /// <summary>
    /// While a room is being described, members join it silently, and RoomJoined subscribers find
    /// them in Members. Later ones are added to Room and raise the event.
    /// </summary>
    private Action? OnMemberJoined(RoomMember member)
    {
        (_enteredRoom ?? Room)?.Add(member);
        return Room is null ? null : () => MemberJoined?.Invoke(member);
    }

    private Action? OnMemberLeft(Room room, int number, int master)
    {
        // For an unknown number the whole notice is dropped, its master included.
        if (room.Remove(number) is not { } member)
            return null;

        // Must be compared before the next line overwrites the old master. If master 1 leaves and
        // 2 follows, this is true; if 3 leaves under master 1, it is false.
        var masterChanges = room.MasterNumber != master;
        room.MasterNumber = master;
        return () =>
        {
            MemberLeft?.Invoke(member);
            // A MemberLeft subscriber may have left the room or disconnected, and a change of
            // master there no longer concerns the client.
            if (masterChanges && Room == room)
                MasterChanged?.Invoke(master);
        };
    }

    private Action OnPropertiesSet(RoomMember member, Dictionary<string, object?> update)
    {
        // Keys absent from the update keep their values; subscribers get only the update, not the
        // merged table.
        member.Merge(update);
        return () => PropertiesSet?.Invoke(member, update);
    }

    private Action? OnEvent(ref MessageReader reader)
    {
        // An unreliable event can overtake its sender's arrival, or trail behind its departure.
        if (Room?.Find(reader.Int()) is not { } sender)
            return null;

        try
        {
            var (count, code, content) = (reader.Int(), reader.Byte(), reader.Content());
            // Reliable events carry count 0 and always pass. Unreliable ones must exceed the
            // highest count seen: of 1, 3, 2 the last is dropped. Content is read first, so an
            // unreadable event does not advance that count.
            return sender.IsFresh(count) ? () => EventReceived?.Invoke(code, content, sender.Number) : null;
        }
        catch (Exception failure) when (MessageReader.IsMalformed(failure))
        {
            // The server passes content on unread, so this is the sender's doing; one line is enough of it.
            if (!sender.HasSentGarbage)
                Log(LogLevel.Error, $"Player {sender.Number} sends events that cannot be read: {failure.Message}");
            sender.HasSentGarbage = true;
            return null;
        }
    }

    private Action? OnFriends(ref MessageReader reader, double arrived)
    {
        // The new list is filled completely before it replaces Friends, so a malformed message
        // leaves the previous answer in place.
        var friends = new NetworkFriendInfo[reader.Count()];
        for (var i = 0; i < friends.Length; i++)
            friends[i] = NetworkFriendInfo.Read(ref reader);

        (Friends, _friendsArrived) = (friends, arrived);
        return FriendsFound;
    }
}
