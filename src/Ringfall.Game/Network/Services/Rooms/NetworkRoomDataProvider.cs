/*
 * Exposes the joined room's flags and the match settings that its creator stored as properties.
 * Outside a room the flags read false, while the match settings throw.
 */
using Ringfall.Game.Core;
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services.Rooms;

/// <summary>Reads and changes the room that the client is in.</summary>
public sealed class NetworkRoomDataProvider(RoomClient client) : INetworkRoomDataProvider
{
    public bool IsVisible => client.Room is { IsVisible: true };

    public bool IsOpen => client.Room is { IsOpen: true };

    public void SetVisible(bool visible) => client.SetRoomVisible(visible);

    public void SetOpen(bool open) => client.SetRoomOpen(open);

    /// <summary>
    /// Only a missing room throws here; a map key that is absent or no string comes back as an
    /// empty string.
    /// </summary>
    public string GetMapKey() => Read(NetworkProperties.Room.MapKey, "Error. No joined in room") as string ?? "";

    /// <summary>
    /// The value must be a boxed int, as NetworkRoomCreator stores it; an absent value or one of
    /// another type throws.
    /// </summary>
    public EGameMode GetGameMode() =>
        Read(NetworkProperties.Room.GameModeKey) is int mode
            ? (EGameMode)mode
            : throw new UnusableRoomException("GameMode property is empty");

    public int GetLevel() =>
        Read(NetworkProperties.Room.LevelKey) as int? ?? throw new UnusableRoomException("Level property is empty");

    /// <summary>
    /// The room is checked before the key, so a null result means that the room exists but lacks
    /// the property.
    /// </summary>
    private object? Read(string key, string errorOutsideRoom = "Error.No joined in room") =>
        (client.Room ?? throw new UnusableRoomException(errorOutsideRoom)).Properties.GetValueOrDefault(key);
}
