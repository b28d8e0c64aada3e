/*
 * Translates the client's state and room into plain answers and stores nothing. The two Joined
 * flags read the connection state, while the player number, master flag and room name read the
 * room and fall back when it is null.
 */
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Asks the client at every read.</summary>
public sealed class NetworkStatus(RoomClient client) : INetworkStatus
{
    private const int OfflinePlayerId = 1;

    public int PlayerId => client.Room?.LocalNumber ?? OfflinePlayerId;

    public bool JoinedInLobby => client.State == ClientState.JoinedLobby;

    public bool JoinedInRoom => client.State == ClientState.JoinedRoom;

    public bool IsMaster => client.Room is { IsLocalMaster: true };

    public RegionCode CurrentRegion => client.CurrentRegion;

    public string? RoomName => client.Room?.Name;

    public double ServerTime => client.ServerTime;
}
