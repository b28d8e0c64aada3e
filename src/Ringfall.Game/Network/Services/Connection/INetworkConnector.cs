using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Connection;

/// <summary>Opens and closes the connection. A connect that fails has disconnected before it says so.</summary>
public interface INetworkConnector
{
    /// <summary>Lasts for the run, and is never stored.</summary>
    RegionCode PreferRegion { get; }

    void Initialize(string appId, string gameVersion, NetworkDebugLevel debugLevel, int timeOut);

    /// <summary>Sets the name that members see, and the user id that friends look for.</summary>
    void SetNickname(string nickname);

    void SetPreferRegion(RegionCode regionCode);

    void ConnectToNameServer(Action? onConnectedComplete, Action? onFailConnect);

    void ConnectToGameServer(RegionCode regionCode, Action? onConnectedComplete, Action? onFailConnect);

    /// <summary>Joins the lobby of that name whose kind is <see cref="LobbyKind.SqlLobby"/>, always.</summary>
    void ConnectAndJoinLobby(string lobbyName, LobbyKind lobbyType, Action? onConnectedComplete, Action? onFailConnect);

    void LeaveAndJoinLobby(string lobbyName, Action? onConnectedComplete, Action? onFailConnect);

    void Disconnect();
}
