using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Network.Services;

namespace Ringfall.Game.Lobby.Online;

/// <summary>The one way into a room, for the list, the creation panel and the friends: one attempt at a time.</summary>
public sealed class RoomEntry
{
    private readonly INetworkContainer _network;
    private Action? _onFailed;

    public RoomEntry(INetworkContainer network, IGameCreator gameCreator)
    {
        _network = network;
        var events = network.NetworkEventsProvider;

        // An attempt that succeeds stays pending, since the lobby is on its way out.
        events.OnJoinInRoom += OnJoinedInRoom;
        events.OnFailedJoinInRoom += () => Settle()?.Invoke();
        events.OnDisconnect += () => Settle();

        void OnJoinedInRoom(string roomName, bool isMaster) => gameCreator.CreateOnlineGame(EEntityType.OnlineGame);
    }

    public event Action? OnPendingChanged;

    public bool IsPending => _onFailed is not null;

    public void JoinInRoom(string roomId, Action onFailed) =>
        Attempt(() => _network.NetworkRoomJoiner.JoinToRoom(roomId), onFailed);

    public void Attempt(Action request, Action onFailed)
    {
        if (IsPending || !_network.NetworkStatus.JoinedInLobby)
            return;

        _onFailed = onFailed;
        OnPendingChanged?.Invoke();
        request();
    }

    private Action? Settle()
    {
        var onFailed = _onFailed;
        _onFailed = null;
        OnPendingChanged?.Invoke();
        return onFailed;
    }
}
