using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Where the client stands at this moment.</summary>
public interface INetworkStatus
{
    /// <summary>The local member's player number, or 1 outside a room.</summary>
    int PlayerId { get; }

    bool JoinedInLobby { get; }

    bool JoinedInRoom { get; }

    bool IsMaster { get; }

    RegionCode CurrentRegion { get; }

    /// <summary>The service's name for the room; null outside one.</summary>
    string? RoomName { get; }

    /// <summary>Seconds on the clock that the whole room shares.</summary>
    double ServerTime { get; }
}
