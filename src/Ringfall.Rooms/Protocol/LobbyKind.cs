namespace Ringfall.Rooms.Protocol;

/// <summary>The kind of a lobby. It only tells lobbies apart: each sends its whole list and takes no query.</summary>
public enum LobbyKind
{
    Default = 0,
    SqlLobby = 2,
    AsyncRandomLobby = 3,
}
