namespace Ringfall.Game.Network.Services.Events;

/// <summary>What the service reports, raised at the start of a frame. Disposing drops every subscriber.</summary>
public interface INetworkEventsProvider : IDisposable
{
    event Action? OnDisconnect;

    event Action? OnJoinedInLobby;

    /// <summary>The service's name for the room, and whether this client is its master.</summary>
    event Action<string, bool>? OnJoinInRoom;

    /// <summary>A room could not be joined, or could not be created.</summary>
    event Action? OnFailedJoinInRoom;

    event Action<int>? OnPlayerConnected;

    event Action<int>? OnPlayerDisconnected;

    event Action<int>? OnChangeMaster;

    /// <summary>Player number and key, once for each key of an update.</summary>
    event Action<int, string>? OnChangePlayerProperty;

    event Action? OnUpdatedFriends;

    /// <summary>Code, table and sender.</summary>
    event Action<byte, IReadOnlyDictionary<byte, object?>, int>? OnReciveDictionaryEvent;

    /// <summary>Code, content and sender, of an event whose content is no table.</summary>
    event Action<byte, object?, int>? OnReciveEvent;
}
