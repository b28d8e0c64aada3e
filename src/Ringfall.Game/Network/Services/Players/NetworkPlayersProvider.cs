/*
 * Describes the room's members as small records, built afresh at each call. A record is a
 * snapshot: after a change of master, one fetched earlier still has the old IsMaster. Outside a
 * room there is no member and the list is empty.
 */
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services.Players;

/// <summary>Reads the client's member list.</summary>
public sealed class NetworkPlayersProvider(RoomClient client) : INetworkPlayersProvider
{
    public NetworkPlayerData? GetPlayerById(int id) =>
        client.Room is { } room && room.Find(id) is { } member ? Describe(room, member) : null;

    public IReadOnlyList<NetworkPlayerData> GetPlayers() =>
        client.Room is { } room ? [.. room.Members.Select(member => Describe(room, member))] : [];

    private static NetworkPlayerData Describe(Room room, RoomMember member) => new(
        member.Number,
        member.Nickname,
        IsLocal: member.Number == room.LocalNumber,
        IsMaster: member.Number == room.MasterNumber);
}
