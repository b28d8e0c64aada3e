using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

// What a client can ask of a master server. Each request returns false when it cannot be made in the current state.
public sealed partial class RoomClient
{
    private readonly OrderedDictionary<string, RoomListing> _listedRooms = [];
    private int _unreliableCount;

    public LobbyId? Lobby { get; private set; }

    /// <summary>The lobby's rooms in the order in which they were listed.</summary>
    public IReadOnlyList<RoomListing> ListedRooms => _listedRooms.Values;

    /// <summary>A create or join awaits its answer; until then the client is still in the lobby.</summary>
    public bool IsEnteringRoom { get; private set; }

    /// <summary>Set exactly while the state is <see cref="ClientState.JoinedRoom"/>.</summary>
    public Room? Room { get; private set; }

    private bool IsIdleInLobby => State == ClientState.JoinedLobby && !IsEnteringRoom;

    public bool JoinLobby(LobbyId lobby)
    {
        if (State != ClientState.ConnectedToMaster && !IsIdleInLobby)
            return false;

        _listedRooms.Clear();
        (State, Lobby) = (ClientState.JoiningLobby, lobby);
        return Ask(_writer.Begin(Request.JoinLobby).Text(lobby.Name).Int((int)lobby.Kind));
    }

    public bool CreateRoom(RoomSettings settings) => Enter(settings.Write(_writer.Begin(Request.CreateRoom)));

    public bool JoinRoom(string name) => Enter(_writer.Begin(Request.JoinRoom).Text(name));

    /// <summary>Goes back to the master server, outside any lobby.</summary>
    public bool LeaveRoom()
    {
        if (Room is null)
            return false;

        (State, Room) = (ClientState.LeavingRoom, null);
        return Ask(_writer.Begin(Request.LeaveRoom));
    }

    /// <summary>Merges into the local member's properties; they change here too when the server reports them.</summary>
    public bool SetProperties(IReadOnlyDictionary<string, object?> properties) =>
        Room is not null && Send(_writer.Begin(Request.SetProperties).Properties(properties));

    public bool SetRoomOpen(bool open)
    {
        if (Room is not { IsLocalMaster: true } room)
            return false;

        room.IsOpen = open;
        return Send(_writer.Begin(Request.SetOpen).Bool(open));
    }

    public bool SetRoomVisible(bool visible)
    {
        if (Room is not { IsLocalMaster: true } room)
            return false;

        room.IsVisible = visible;
        return Send(_writer.Begin(Request.SetVisible).Bool(visible));
    }

    /// <summary>
    /// Sends a value, or a table of values with byte keys. A value is null, a bool, int, float, double, string,
    /// <see cref="Vector2"/>, <see cref="Vector3"/> or list of strings, which arrives as an array.
    /// </summary>
    public bool RaiseEvent(byte code, object? content, EventReceivers receivers, bool reliable) =>
        Room is not null
        && Send(_writer.BeginEvent(receivers, reliable ? 0 : ++_unreliableCount, code).Content(content), reliable);

    /// <summary>Asks where users are; the answer arrives in <see cref="Friends"/>.</summary>
    public bool FindFriends(IEnumerable<string> userIds) =>
        State is ClientState.ConnectedToMaster or ClientState.JoinedLobby or ClientState.JoinedRoom
        && Send(_writer.Begin(Request.FindFriends).Texts([.. userIds.Where(Wire.IsName).Take(Wire.MaxListLength)]));

    private bool Enter(MessageWriter request)
    {
        if (!IsIdleInLobby || !Ask(request))
            return false;

        IsEnteringRoom = true;
        return true;
    }
}
