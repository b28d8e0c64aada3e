/*
 * Drives a connection through its stages and reports the outcome to callbacks. Each connecting
 * method first makes its request of the client, then starts a routine that looks at the client's
 * state once a frame until it equals the target, the client has disconnected or the time runs out.
 * Initialize has to run before them, because it sets the limit that the routine counts down from.
 * Callbacks therefore arrive in a later frame than the request whenever the routine has had to
 * wait.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Asks the client for each step of a connection, and watches its state until the step is through.</summary>
public sealed class NetworkConnector(RoomClient client) : Component, INetworkConnector
{
    /// <summary>
    /// Zero until Initialize sets it; a routine started with zero skips its loop and judges the
    /// state at once.
    /// </summary>
    private int _timeOut;

    public RegionCode PreferRegion { get; private set; } = RegionCode.none;

    public void Initialize(string appId, string gameVersion, NetworkDebugLevel debugLevel, int timeOut)
    {
        client.AppId = appId;
        client.GameVersion = gameVersion;
        client.DebugLevel = debugLevel;
        client.Timeout = TimeSpan.FromMilliseconds(timeOut);
        client.LogLevel = LogLevel.Error;
        _timeOut = timeOut;
    }

    /// <summary>
    /// One string goes to both, and they must stay equal: friends are looked up by nickname, and
    /// the service matches user ids.
    /// </summary>
    public void SetNickname(string nickname) => client.UserId = client.Nickname = nickname;

    public void SetPreferRegion(RegionCode regionCode) => PreferRegion = regionCode;

    public void ConnectToNameServer(Action? onConnectedComplete, Action? onFailConnect)
    {
        // The request comes before the watch, since the watch takes a disconnected client for a
        // failure and would otherwise end at once.
        client.ConnectToNameServer();
        ConnectPeerStateAction(ClientState.ConnectedToNameServer, onConnectedComplete, onFailConnect);
    }

    public void ConnectToGameServer(RegionCode regionCode, Action? onConnectedComplete, Action? onFailConnect)
    {
        client.ConnectToRegion(regionCode);
        ConnectPeerStateAction(ClientState.ConnectedToMaster, onConnectedComplete, onFailConnect);
    }

    public void ConnectAndJoinLobby(
        string lobbyName,
        LobbyKind lobbyType,
        Action? onConnectedComplete,
        Action? onFailConnect)
    {
        client.JoinLobby(new LobbyId(lobbyName, LobbyKind.SqlLobby));
        ConnectPeerStateAction(ClientState.JoinedLobby, onConnectedComplete, onFailConnect);
    }

    public void LeaveAndJoinLobby(string lobbyName, Action? onConnectedComplete, Action? onFailConnect)
    {
        client.LeaveRoom();
        // The lobby can be joined only from the master server, so the join waits in the success
        // callback of the first stage. Each stage gets the full time limit, and a failure in
        // either ends in the same onFailConnect.
        ConnectPeerStateAction(
            ClientState.ConnectedToMaster,
            () => ConnectAndJoinLobby(lobbyName, LobbyKind.SqlLobby, onConnectedComplete, onFailConnect),
            onFailConnect);
    }

    public void Disconnect()
    {
        client.LeaveRoom();
        client.Disconnect();
        client.Pump();
    }

    private void ConnectPeerStateAction(ClientState target, Action? onConnectedComplete, Action? onFailConnect) =>
        StartRoutine(ConnectedTry(target, reached =>
        {
            if (!reached)
                client.Disconnect();
            (reached ? onConnectedComplete : onFailConnect)?.Invoke();
        }));

    private IEnumerator<Wait> ConnectedTry(ClientState target, Action<bool> onResult)
    {
        // The client gives an unanswered request up after as many milliseconds, so this limit is only a last resort.
        float secondsLeft = _timeOut;
        while (secondsLeft > 0f && client.State != ClientState.Disconnected)
        {
            // Reaching the target sets the time to zero, which ends the loop one frame later; the
            // result then comes from a fresh look at the state.
            secondsLeft = client.State == target ? 0f : secondsLeft - Engine.Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        onResult(client.State == target);
    }
}
