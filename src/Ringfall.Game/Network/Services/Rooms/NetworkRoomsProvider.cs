/*
 * Converts the lobby's listings into records for the game. Read returns null for a listing whose
 * mode is absent, no int or undefined in EGameMode, and OfType then drops those nulls.
 */
using Ringfall.Game.Core;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Reads the client's room list, leaving out the rooms of no mode that this game has.</summary>
public sealed class NetworkRoomsProvider(RoomClient client) : INetworkRoomsProvider
{
    private const string MissingName = "EMPTY_NAME";

    public IReadOnlyList<NetworkRoomData> GetRooms() => [.. client.ListedRooms.Select(Read).OfType<NetworkRoomData>()];

    private static NetworkRoomData? Read(RoomListing room)
    {
        if (room.Properties.GetValueOrDefault(NetworkProperties.Room.GameModeKey) is not int mode
            || !Enum.IsDefined((EGameMode)mode))
        {
            return null;
        }

        // The fallback serves only when the key is absent; a name that is present but no string
        // becomes null.
        var name = room.Properties.GetValueOrDefault(NetworkProperties.Room.Name, MissingName) as string;
        return new NetworkRoomData(room.Name, name, (EGameMode)mode, room.MemberCount, room.Capacity, room.IsOpen);
    }
}
