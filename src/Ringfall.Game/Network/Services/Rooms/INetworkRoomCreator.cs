using Ringfall.Game.Core;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Creates a room and enters it as its master; the outcome arrives as a network event.</summary>
public interface INetworkRoomCreator
{
    void CreateRoom(string roomName, EGameMode gameMode, string mapKey, int weaponLevel, byte maxPlayers);
}
