using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>The clients and rooms of one application id and game version, which never meet any other's.</summary>
internal sealed class Realm(MessageWriter writer, ILogger log)
{
    // A hidden room is joined by its name, so the name cannot be one to guess.
    private const int RoomNameLength = 16;

    private readonly OrderedDictionary<string, HostedRoom> _rooms = [];
    private readonly Dictionary<string, List<Session>> _users = [];
    private readonly HashSet<Session> _inLobbies = [];

    public bool IsEmpty => _users.Count == 0;

    public int RoomCount => _rooms.Count;

    public void Add(Session session)
    {
        if (!_users.TryGetValue(session.Hello.UserId, out var namesakes))
            _users[session.Hello.UserId] = namesakes = [];
        namesakes.Add(session);
    }

    public void Remove(Session session)
    {
        LeaveRoom(session);
        _inLobbies.Remove(session);

        var namesakes = _users[session.Hello.UserId];
        namesakes.Remove(session);
        if (namesakes.Count == 0)
            _users.Remove(session.Hello.UserId);
    }

    public NetworkFriendInfo Find(string userId)
    {
        var namesakes = _users.GetValueOrDefault(userId);
        var seat = namesakes?.FindLast(session => session.Seat is not null)?.Seat;
        return new NetworkFriendInfo(userId, IsOnline: namesakes is not null, seat?.Room.Name ?? "");
    }

    public void JoinLobby(Session session, LobbyId lobby)
    {
        session.Lobby = lobby;
        _inLobbies.Add(session);
        foreach (var room in _rooms.Values.Where(room => room.Lobby == lobby && room.IsListed))
            session.Send(Describe(room));
        session.Send(writer.Begin(Notice.LobbyJoined));
    }

    public void CreateRoom(Session creator, LobbyId lobby, RoomSettings settings)
    {
        var name = RandomNumberGenerator.GetHexString(RoomNameLength, lowercase: true);
        _rooms.Add(name, new HostedRoom(name, lobby, settings, writer));
        Enter(creator, _rooms[name]);
    }

    public EntryFailure? JoinRoom(Session session, string name)
    {
        if (!_rooms.TryGetValue(name, out var room))
            return EntryFailure.NoSuchRoom;
        if (room.Obstacle is { } obstacle)
            return obstacle;

        Enter(session, room);
        return null;
    }

    public void LeaveRoom(Session session)
    {
        if (session.Seat is not { Room: var room } seat)
            return;

        session.Seat = null;
        room.Remove(seat);
        if (room.IsEmpty)
            _rooms.Remove(room.Name);
        log.LogInformation("{Client} left room {Room}.", session, room.Name);
        if (room.Settings.IsVisible)
            Publish(room);
    }

    /// <summary>Tells the room's lobby how the room stands now.</summary>
    public void Publish(HostedRoom room)
    {
        var change = Describe(room);
        foreach (var session in _inLobbies)
        {
            if (session.Lobby == room.Lobby)
                session.Send(change);
        }
    }

    private void Enter(Session session, HostedRoom room)
    {
        _inLobbies.Remove(session);
        session.Lobby = null;
        session.Seat = room.Add(session);
        log.LogInformation("{Client} joined room {Room} as player {Number}.", session, room.Name, session.Seat.Number);
        if (room.IsListed)
            Publish(room);
    }

    private MessageWriter Describe(HostedRoom room) =>
        room.IsListed
            ? room.Listing.Write(writer.Begin(Notice.RoomListed))
            : writer.Begin(Notice.RoomUnlisted).Text(room.Name);
}
