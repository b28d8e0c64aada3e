using Ringfall.Game.Core;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>A listed room: joined by its <paramref name="RoomId"/>, shown by its <paramref name="RoomName"/>.</summary>
public sealed record NetworkRoomData(
    string RoomId,
    string? RoomName,
    EGameMode GameMode,
    int PlayersCount,
    int MaxPlayers,
    bool IsOpen);
