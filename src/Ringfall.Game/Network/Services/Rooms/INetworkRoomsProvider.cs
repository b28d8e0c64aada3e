namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Lists the rooms of the joined lobby.</summary>
public interface INetworkRoomsProvider
{
    IReadOnlyList<NetworkRoomData> GetRooms();
}
