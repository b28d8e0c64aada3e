/*
 * Takes the player online through a chain of callbacks: Open finds a region if none is preferred,
 * connects to its game server, joins the lobby, and only then shows the window. A failure at any
 * step ends in OnDisconnect, whose message box leads back to the battle window. Leaving for a
 * window outside the online lobby is noticed by OnChangeWindow, which closes the connection.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Network.Services.Connection;
using Ringfall.Game.Profile;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Lobby.Online;

/// <summary>The online lobby with its two tabs. It connects on the way in, and disconnects on the way out.</summary>
public sealed class CustomLobbyWindow : Widget
{
    private const string LobbyName = "lobby";

    private IWindowsFsm _windowsFsm = null!;
    private INetworkContainer _network = null!;
    private MessageBoxView _messageBox = null!;
    private IPlayerData _playerData = null!;
    private ILocalizeController _localizer = null!;
    private IAnalyticsController _analytics = null!;

    public required Button OpenButton { private get; init; }

    public required Button CloseButton { private get; init; }

    public required LayoutBox ConnectingWindow { private get; init; }

    public required LayoutBox RoomsArea { private get; init; }

    public required LayoutBox FriendsArea { private get; init; }

    public required ChoiceButton SelectRoomsButton { private get; init; }

    public required ChoiceButton SelectFriendsButton { private get; init; }

    private INetworkConnector Connector => _network.NetworkConnector;

    public void Initialization(
        IWindowsFsm windowsFsm,
        INetworkContainer networkContainer,
        MessageBoxView messageBox,
        IPlayerData playerData,
        ILocalizeController localizeController,
        IAnalyticsController analyticsController)
    {
        (_windowsFsm, _network, _messageBox) = (windowsFsm, networkContainer, messageBox);
        (_playerData, _localizer, _analytics) = (playerData, localizeController, analyticsController);

        windowsFsm.OnChangeWindow += OnChangeWindow;
        OpenButton.OnClick += Open;
        CloseButton.OnClick += Close;
        SelectRoomsButton.OnClick += SelectRooms;
        SelectFriendsButton.OnClick += SelectFriends;
    }

    /// <summary>Connects to the preferred region, which the first visit of a run finds by ping.</summary>
    public void Open()
    {
        // Covers the wait until OnJoinedLobby or a failure hides it again.
        ConnectingWindow.SetActive(true);
        SelectRooms();
        // Set before connecting, so the connection is made under the current nickname.
        Connector.SetNickname(_playerData.GameStats.Nickname);

        // With none, the name server comes first and the best region is looked up; ConnectToRegion
        // then stores it, so a later Open goes straight to the game server.
        if (Connector.PreferRegion == RegionCode.none)
            Connector.ConnectToNameServer(FindBestRegion, OnDisconnect);
        else
            ConnectToRegion(Connector.PreferRegion);
    }

    /// <summary>
    /// On failure the connection to the name server is still open, so it is closed before the
    /// message appears.
    /// </summary>
    private void FindBestRegion() => _network.NetworkRegionProvider.GetBestRegion(ConnectToRegion, onFail: () =>
    {
        Connector.Disconnect();
        OnDisconnect();
    });

    private void ConnectToRegion(RegionCode region)
    {
        // Stored before connecting because JoinLobby reports this value to analytics.
        Connector.SetPreferRegion(region);
        Connector.ConnectToGameServer(region, JoinLobby, OnDisconnect);
    }

    private void JoinLobby()
    {
        _analytics.Send("CONNECT_TO_LOBBY", ("region", Connector.PreferRegion.ToString()));
        Connector.ConnectAndJoinLobby(LobbyName, LobbyKind.Default, OnJoinedLobby, OnDisconnect);
    }

    private void OnJoinedLobby()
    {
        ConnectingWindow.SetActive(false);
        _windowsFsm.Advance(EWindowType.CustomLobby);
        // Subscribed only after joining; until then, failures arrive through the callbacks passed
        // to the connector.
        _network.NetworkEventsProvider.OnDisconnect += OnDisconnect;
    }

    private void OnDisconnect() => _messageBox.Show(
        _localizer.Get("NETWORK_DISCONNECT"), "OK", DisconnectExit, _localizer.Get("NETWORK_DISCONNECT_TITLE"));

    /// <summary>
    /// Runs when the message is confirmed. It also serves failures before joining, where removing a
    /// handler that was never added does nothing.
    /// </summary>
    private void DisconnectExit()
    {
        _network.NetworkEventsProvider.OnDisconnect -= OnDisconnect;
        ConnectingWindow.SetActive(false);
        Close();
    }

    private void Close() => _windowsFsm.Advance(EWindowType.StartBattle);

    private void OnChangeWindow(EWindowType window)
    {
        // Regions belongs to the online lobby, so moving there keeps the connection, while moving
        // to StartBattle drops it. Without a joined lobby there is nothing to undo.
        if (window is EWindowType.CustomLobby or EWindowType.Regions || !_network.NetworkStatus.JoinedInLobby)
            return;

        // Removed before disconnecting, so a deliberate exit doesn't raise the disconnect message.
        _network.NetworkEventsProvider.OnDisconnect -= OnDisconnect;
        Connector.Disconnect();
        ConnectingWindow.SetActive(false);
    }

    private void SelectRooms() => SelectTab(rooms: true);

    private void SelectFriends() => SelectTab(rooms: false);

    /// <summary>
    /// Sets both areas and both buttons from one flag, so exactly one tab is shown and marked.
    /// </summary>
    private void SelectTab(bool rooms)
    {
        RoomsArea.SetActive(rooms);
        FriendsArea.SetActive(!rooms);
        SelectRoomsButton.IsSelected = rooms;
        SelectFriendsButton.IsSelected = !rooms;
    }
}
