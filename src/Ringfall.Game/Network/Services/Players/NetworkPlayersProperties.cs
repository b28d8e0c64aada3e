/*
 * Reads members' properties from the joined room and sends the local member's changes to the
 * client.
 */
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services.Players;

/// <summary>The members' properties as the client keeps them.</summary>
public sealed class NetworkPlayersProperties(RoomClient client) : INetworkPlayersProperties
{
    /// <summary>
    /// Null covers three cases alike: no room, no such member, and no such key.
    /// </summary>
    public object? GetProperty(int playerId, string propertyKey) =>
        client.Room?.Find(playerId)?.Properties.GetValueOrDefault(propertyKey);

    /// <summary>
    /// Values that belong together should go through SetLocalPlayerProperties in one call, which
    /// makes them one update.
    /// </summary>
    public void SetLocalPlayerProperty(string propertyKey, object? value) =>
        SetLocalPlayerProperties(new Dictionary<string, object?> { [propertyKey] = value });

    public void SetLocalPlayerProperties(IReadOnlyDictionary<string, object?> values) => client.SetProperties(values);

    public object? GetLocalPlayerProperty(string propertyKey) =>
        client.Room is { } room ? GetProperty(room.LocalNumber, propertyKey) : null;
}
