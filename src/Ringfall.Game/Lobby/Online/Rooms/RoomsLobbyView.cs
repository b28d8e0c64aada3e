/*
 * Keeps the room list current and lets the player join from it. The list is redrawn on a timer, on
 * joining the lobby and after a failed join's message; each redraw reuses rows through RowList.
 * RoomEntry's pending state then decides whether the join buttons work. Initialization must come
 * before the first frame, which already reads the network.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Network.Services.Rooms;

namespace Ringfall.Game.Lobby.Online.Rooms;

/// <summary>Lists the lobby's rooms, afresh every two seconds while it is shown.</summary>
public sealed class RoomsLobbyView(RowList<RoomsElementView> list) : Widget, IFrameListener
{
    private const float RefreshSeconds = 2f;

    /// <summary>
    /// Must not be readonly, since IsDue changes the struct's own timer.
    /// </summary>
    private Poll _refresh = new(RefreshSeconds);
    private INetworkContainer _network = null!;
    private ILocalizeController _localizer = null!;
    private RoomEntry _entry = null!;
    private MessageBoxView _messageBox = null!;

    public void Initialization(
        INetworkContainer networkContainer,
        ILocalizeController localizeController,
        RoomEntry roomEntry,
        MessageBoxView messageBox)
    {
        (_network, _localizer, _entry, _messageBox) = (networkContainer, localizeController, roomEntry, messageBox);
        networkContainer.NetworkEventsProvider.OnJoinedInLobby += UpdateRoomsList;
        roomEntry.OnPendingChanged += EnableRows;
    }

    public void OnFrame(float deltaTime)
    {
        // With frames of 0.5 seconds, the first is due, and then every fourth one after it.
        if (_refresh.IsDue(deltaTime))
            UpdateRoomsList();
    }

    private void UpdateRoomsList()
    {
        list.Show(_network.NetworkRoomsProvider.GetRooms(), DrawRoom);
        // Must follow Show, because drawing a row enables it even while an attempt is pending.
        EnableRows();
    }

    private void DrawRoom(RoomsElementView row, NetworkRoomData room)
    {
        // Line breaks in a room's name become spaces, so it cannot spread over several lines. A
        // full room gets a null action, which keeps its button off.
        row.Draw(
            room.RoomName?.ReplaceLineEndings(" ") ?? "",
            _localizer.Get(ModeLooks.LabelKey(room.GameMode)),
            Amounts.OutOf(room.PlayersCount, room.MaxPlayers),
            room.PlayersCount < room.MaxPlayers ? () => _entry.JoinInRoom(room.RoomId, OnFailedJoinInRoom) : null);
        // The cast comes before the division; whole numbers would turn 3 of 10 into 0.
        row.DrawPictures(room.GameMode, (float)room.PlayersCount / room.MaxPlayers);
    }

    private void EnableRows()
    {
        foreach (var row in list.Rows)
            row.SetEnable(!_entry.IsPending);
    }

    /// <summary>
    /// The list is refreshed through the message's callback, as the refused room may have filled up
    /// or gone.
    /// </summary>
    private void OnFailedJoinInRoom() => _messageBox.Show(
        _localizer.Get("ROOM_JOIN_ERROR"), "OK", UpdateRoomsList, _localizer.Get("ROOM_JOIN_ERROR_TITLE"));
}
