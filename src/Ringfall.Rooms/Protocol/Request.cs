namespace Ringfall.Rooms.Protocol;

/// <summary>The first value of a message from a client; each comment lists the values that follow it.</summary>
internal enum Request
{
    /// <summary>Receivers, then what the server never reads: the sender's running count, code, content.</summary>
    RaiseEvent,

    /// <summary>The client's own time.</summary>
    ReadClock,

    ListRegions,

    /// <summary>Lobby name, lobby kind.</summary>
    JoinLobby,

    /// <summary><see cref="RoomSettings"/>.</summary>
    CreateRoom,

    /// <summary>Room name.</summary>
    JoinRoom,

    LeaveRoom,

    /// <summary>The properties to merge into the sender's own.</summary>
    SetProperties,

    /// <summary>The flag's new value.</summary>
    SetOpen,

    /// <summary>The flag's new value.</summary>
    SetVisible,

    /// <summary>User ids.</summary>
    FindFriends,

    /// <summary>Ends the ordered stream, so everything sent before it has arrived when the server hangs up.</summary>
    Goodbye,
}
