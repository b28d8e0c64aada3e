/*
 * Fills a friend's row with name, status and button actions, all replaced together by each call to
 * Draw.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Friends;

/// <summary>One friend of the list.</summary>
public sealed class FriendsElementView(
    Label nicknameText,
    Label statusText,
    Shape statusLight,
    Button joinButton,
    Button removeButton) : Widget
{
    /// <param name="onJoinClick">Null unless the friend is in a room that the lobby lists.</param>
    public void Draw(
        ILocalizeController localizeController,
        string nickname,
        EStatus status,
        Action onRemoveClick,
        Action? onJoinClick)
    {
        nicknameText.Text = nickname;
        // The enum name doubles as the translation key: InGame becomes INGAME, so renaming a value
        // needs a matching key.
        statusText.Text = localizeController.Get(status.ToString().ToUpperInvariant());
        statusText.Color = statusLight.Color = status switch
        {
            EStatus.Online => Theme.Green,
            EStatus.InGame => Theme.Gold,
            _ => Theme.Red,
        };

        removeButton.SetListener(onRemoveClick);
        joinButton.SetListener(onJoinClick);
        // Without a room to join, the button is hidden rather than left without effect.
        joinButton.SetActive(onJoinClick is not null);
    }
}
