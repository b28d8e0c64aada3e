namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>There is no room, or its properties describe no match that this game can play.</summary>
public sealed class UnusableRoomException(string message) : Exception(message);
