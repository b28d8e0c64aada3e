using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Service;

/// <summary>The clients and rooms of one application id and game version, which never meet any other's.</summary>
internal sealed class Realm(MessageWriter writer, ServerLimits limits, Func<double> clock, ILogger log)
{
    // A hidden room is joined by its name, so the name cannot be one to guess.
    private const int RoomNameLength = 16;

    private readonly OrderedDictionary<string, HostedRoom> _rooms = [];
    private readonly Dictionary<string, List<Session>> _users = [];
    private readonly List<Session> _inLobbies = [];
    private int _nextToTell;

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

    /// <summary>
    /// Lists the lobby's rooms to the session, which its address pays for: joined again and again, the lobby would
    /// send far more than it is asked in.
    /// </summary>
    public void JoinLobby(Session session, LobbyId lobby)
    {
        var listed = _rooms.Values.Where(room => room.Lobby == lobby && room.IsListed).ToList();
        var cost = listed.Sum(room => room.Listed.Length);
        if (!session.Neighbour.AffordsLobby(cost, clock()))
        {
            session.Refuse("dropped for joining the lobby too often");
            return;
        }

        session.Neighbour.PayLobby(cost, clock());
        session.Lobby = lobby;
        session.Unheard.Clear();
        if (!_inLobbies.Contains(session))
            _inLobbies.Add(session);
        foreach (var room in listed)
            session.Send(room.Listed);
        session.Send(writer.Begin(Notice.LobbyJoined));
    }

    public void CreateRoom(Session creator, LobbyId lobby, RoomSettings settings)
    {
        var name = RandomNumberGenerator.GetHexString(RoomNameLength, lowercase: true);
        _rooms.Add(name, new HostedRoom(name, lobby, settings, writer, limits));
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

    /// <summary>Takes the session out of its room; <paramref name="asked"/> when it asked to leave.</summary>
    public void LeaveRoom(Session session, bool asked = false)
    {
        if (session.Seat is not { Room: var room } seat)
            return;

        session.Seat = null;
        room.Remove(seat);
        if (room.IsEmpty)
            _rooms.Remove(room.Name);
        log.LogInformation("{Client} left room {Room}.", session, room.Name);
        if (room.Settings.IsVisible)
            Publish(room, asked ? session : null);
    }

    /// <summary>
    /// Tells the room's lobby that the room has changed; each member of the lobby hears how it stands when its turn
    /// comes. The one whose request changed it pays for what the lobby hears.
    /// </summary>
    public void Publish(HostedRoom room, Session? cause)
    {
        var cost = 0;
        foreach (var session in _inLobbies)
        {
            if (session.Lobby != room.Lobby)
                continue;

            session.Unheard[room.Name] = room;
            cost += room.Listed.Length;
        }

        if (cause is not null && !cause.Neighbour.PayLobby(cost, clock()))
            cause.Refuse("dropped for stirring the lobby");
    }

    /// <summary>
    /// Sends the lobbies' changes, each as the room stands now, at the pace that each member may be sent them: however
    /// fast the rooms change, a lobby costs the server a bounded rate for each of its members. Where the tick's share
    /// runs out, the next tick goes on with the member who was next.
    /// </summary>
    public void TellLobbies()
    {
        var now = clock();
        var budget = limits.LobbyChangeBytesPerTick;
        for (var told = 0; told < _inLobbies.Count && budget > 0; told++)
        {
            _nextToTell %= _inLobbies.Count;
            var session = _inLobbies[_nextToTell];
            while (session.Unheard.Count > 0 && budget > 0)
            {
                var (name, room) = session.Unheard.GetAt(0);
                var isListed = room.IsListed && _rooms.GetValueOrDefault(name) == room;
                var change = isListed ? room.Listed : writer.Begin(Notice.RoomUnlisted).Text(name).Bytes.ToArray();
                if (!session.HearsLobby(change.Length, now))
                    break;

                session.Unheard.RemoveAt(0);
                session.Send(change);
                budget -= change.Length;
            }

            if (budget > 0)
                _nextToTell++;
        }
    }

    private void Enter(Session session, HostedRoom room)
    {
        _inLobbies.Remove(session);
        session.Unheard.Clear();
        session.Lobby = null;
        session.Seat = room.Add(session);
        log.LogInformation("{Client} joined room {Room} as player {Number}.", session, room.Name, session.Seat.Number);
        if (room.IsListed)
            Publish(room, session);
    }
}
