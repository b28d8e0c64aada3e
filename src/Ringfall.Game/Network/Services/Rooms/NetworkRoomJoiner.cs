using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Hands a join to the client.</summary>
public sealed class NetworkRoomJoiner(RoomClient client) : INetworkRoomJoiner
{
    public void JoinToRoom(string roomName) => client.JoinRoom(roomName);
}
