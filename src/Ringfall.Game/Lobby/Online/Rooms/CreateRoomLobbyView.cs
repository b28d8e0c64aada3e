/*
 * Collects a name and a mode, and asks the network for a room through RoomEntry, which lets one
 * attempt run at a time. A click reaches CreateRoom only if RoomEntry accepts the attempt, and a
 * failure comes back through OnFailedJoinInRoom. Initialization must run once before use: it
 * stores the services, adds the handlers and selects the first mode.
 */
using System.Globalization;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Profile;

namespace Ringfall.Game.Lobby.Online.Rooms;

/// <summary>Creates a room of the chosen mode, on a random map and at the player's level.</summary>
public sealed class CreateRoomLobbyView(
    TextField roomNameText,
    ChoiceButton deathmathButton,
    ChoiceButton battleroyaleButton,
    Button createRoomButton) : Widget
{
    private const byte Capacity = 10;

    private IPlayerData _playerData = null!;
    private INetworkContainer _network = null!;
    private MessageBoxView _messageBox = null!;
    private IMapController _mapController = null!;
    private ILocalizeController _localizer = null!;
    private EGameMode _gameMode;

    /// <summary>
    /// Worked out at each read, so it follows the current language and nickname; the translated
    /// pattern takes the nickname as {0}.
    /// </summary>
    private string DefaultName =>
        string.Format(CultureInfo.InvariantCulture, _localizer.Get("ROOM_DEFAULT_NAME"), _playerData.GameStats.Nickname);

    public void Initialization(
        IWindowsFsm windowsFsm,
        IPlayerData playerData,
        INetworkContainer networkContainer,
        MessageBoxView messageBox,
        RoomEntry roomEntry,
        IMapController mapController,
        ILocalizeController localizeController)
    {
        (_playerData, _network, _messageBox) = (playerData, networkContainer, messageBox);
        (_mapController, _localizer) = (mapController, localizeController);

        // Each opening of the lobby puts the default name back, over anything typed before.
        windowsFsm.WhenOpened(EWindowType.CustomLobby, () => roomNameText.Text = DefaultName);
        deathmathButton.OnClick += SelectDeathmathMode;
        battleroyaleButton.OnClick += SelectBattleroyaleMode;
        // RoomEntry ignores the click while another attempt is pending or the network has not
        // joined the lobby.
        createRoomButton.OnClick += () => roomEntry.Attempt(CreateRoom, OnFailedJoinInRoom);
        // Also reacts to joins begun from the room list or the friends. After a success the
        // attempt stays pending, so the button stays off.
        roomEntry.OnPendingChanged += () => createRoomButton.Interactable = !roomEntry.IsPending;
        // Sets the mode and both card marks together, so the panel starts with a valid choice.
        SelectBattleroyaleMode();
    }

    private void SelectDeathmathMode() => SelectMode(EGameMode.Deathmatch);

    private void SelectBattleroyaleMode() => SelectMode(EGameMode.Battleroyale);

    private void SelectMode(EGameMode mode)
    {
        _gameMode = mode;
        deathmathButton.IsSelected = mode == EGameMode.Deathmatch;
        battleroyaleButton.IsSelected = mode == EGameMode.Battleroyale;
    }

    private void CreateRoom()
    {
        // An empty name, or one of spaces only, falls back to the default.
        var name = string.IsNullOrWhiteSpace(roomNameText.Text) ? DefaultName : roomNameText.Text;
        var mapKey = Engine.Random.Pick(_mapController.GetMapNames(_gameMode));
        _network.NetworkRoomCreator.CreateRoom(name, _gameMode, mapKey, _playerData.GameStats.Level, Capacity);
    }

    /// <summary>
    /// Runs when the network reports a failed entry; on a disconnect RoomEntry drops it unused, and
    /// no message appears.
    /// </summary>
    private void OnFailedJoinInRoom() =>
        _messageBox.Show(
            _localizer.Get("ROOM_CREATE_ERROR").ToUpperInvariant(),
            "OK",
            callback: null,
            _localizer.Get("ROOM_CREATE_ERROR_TITLE"));
}
