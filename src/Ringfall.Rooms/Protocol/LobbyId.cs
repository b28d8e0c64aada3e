namespace Ringfall.Rooms.Protocol;

/// <summary>Names a lobby. A room is listed in the lobby that its creator was in.</summary>
public readonly record struct LobbyId(string Name, LobbyKind Kind);
