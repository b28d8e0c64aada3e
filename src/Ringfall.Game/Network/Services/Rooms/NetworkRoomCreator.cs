/*
 * Turns the choices for a match into room properties, which the other room services read back by
 * the same keys.
 */
using Ringfall.Game.Core;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Keys = Ringfall.Game.Network.Services.NetworkProperties.Room;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Describes a match to the service as a room's properties.</summary>
public sealed class NetworkRoomCreator(RoomClient client) : INetworkRoomCreator
{
    /// <summary>
    /// The mode is stored as an int because the readers test for exactly that type. It must stay
    /// among the listed keys, or NetworkRoomsProvider would leave the room out.
    /// </summary>
    public void CreateRoom(string roomName, EGameMode gameMode, string mapKey, int weaponLevel, byte maxPlayers) =>
        client.CreateRoom(new RoomSettings(maxPlayers)
        {
            PublishesUserIds = true,
            ListedKeys = [Keys.Name, Keys.GameModeKey, Keys.LevelKey],
            Properties = new Dictionary<string, object?>
            {
                [Keys.Name] = roomName,
                [Keys.GameModeKey] = (int)gameMode,
                [Keys.MapKey] = mapKey,
                [Keys.LevelKey] = weaponLevel,
            },
        });
}
