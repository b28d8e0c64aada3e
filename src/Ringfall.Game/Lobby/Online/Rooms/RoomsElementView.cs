/*
 * Draws one room and controls its join button. Draw stores the room's action and enables the row;
 * RoomsLobbyView then calls SetEnable to switch it off while an attempt to enter a room is
 * pending.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;

namespace Ringfall.Game.Lobby.Online.Rooms;

/// <summary>One room of the list.</summary>
public sealed class RoomsElementView(
    Label nameText,
    Label modeText,
    Label playersText,
    Button joinButton,
    Surface seatsBar,
    IReadOnlyDictionary<EGameMode, Shape> emblems) : Widget
{
    /// <summary>
    /// Remembered so that SetEnable(true) cannot enable a row whose room has no join action.
    /// </summary>
    private Action? _onClick;

    /// <param name="onClick">Null for a room that cannot be joined.</param>
    public void Draw(string roomName, string modeName, string players, Action? onClick)
    {
        nameText.Text = roomName;
        modeText.Text = modeName;
        playersText.Text = players;
        _onClick = onClick;
        joinButton.SetListener(onClick);
        SetEnable(true);
    }

    /// <summary>
    /// The share runs from 0 to 1: 4 players of 10 fill 0.4 of the bar. One emblem per mode already
    /// exists, and only the matching one is shown.
    /// </summary>
    public void DrawPictures(EGameMode gameMode, float shareOfSeats)
    {
        seatsBar.Fill = shareOfSeats;
        foreach (var (mode, emblem) in emblems)
            emblem.SetActive(mode == gameMode);
    }

    public void SetEnable(bool enable) => joinButton.Interactable = enable && _onClick is not null;
}
