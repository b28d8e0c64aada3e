namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Joins a room by the service's name for it; the outcome arrives as a network event.</summary>
public interface INetworkRoomJoiner
{
    void JoinToRoom(string roomName);
}
