namespace Ringfall.Rooms.Client;

/// <summary>How far a client has come. A state that is reached stays until the client is asked to move on.</summary>
public enum ClientState
{
    Disconnected,
    ConnectingToNameServer,
    ConnectedToNameServer,
    ConnectingToMaster,
    ConnectedToMaster,
    JoiningLobby,
    JoinedLobby,
    JoinedRoom,
    LeavingRoom,
}
