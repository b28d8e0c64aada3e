/*
 * Shows a row for each stored friend, with a status and, where possible, a way into the friend's
 * room. Initialization must come first and only once, since it stores the services and adds the
 * handlers. OnFrame regularly asks the network to look the friends up; the answer arrives through
 * OnUpdatedFriends, which redraws the rows from what the network then holds. Adding a friend
 * changes the storage and redraws at once, without a lookup of its own.
 */
using System.Globalization;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Lobby.Options;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Profile.Friends;

namespace Ringfall.Game.Lobby.Online.Friends;

/// <summary>Keeps the list of friends, looks them up while it is shown, and invites more.</summary>
public sealed class FriendsLobbyView(
    RowList<FriendsElementView> list,
    TextField input,
    Button addButton,
    Button shareButton) : Widget, IFrameListener
{
    private const float LookupSeconds = 10f;

    /// <summary>
    /// Poll is a struct that counts down inside itself, so this field must not be readonly: IsDue
    /// would then change a copy and fall due in every frame.
    /// </summary>
    private Poll _lookup = new(LookupSeconds);
    private SharedContainer _shared = null!;
    private MessageBoxView _messageBox = null!;
    private ILocalizeController _localizer = null!;
    private RoomEntry _entry = null!;

    private IPlayerFriendsStorage Friends => _shared.PlayerData.Friends;

    private INetworkContainer Network => _shared.NetworkContainer;

    public void Initialization(
        SharedContainer shared,
        MessageBoxView messageBox,
        ILocalizeController localizeController,
        RoomEntry roomEntry)
    {
        (_shared, _messageBox, _localizer, _entry) = (shared, messageBox, localizeController, roomEntry);
        input.Text = "";
        input.OnSubmitted += _ => TryAddFriends();
        addButton.OnClick += TryAddFriends;
        shareButton.OnClick += Share;
        Network.NetworkEventsProvider.OnUpdatedFriends += UpdateFriendsList;
        UpdateFriendsList();
    }

    public void OnFrame(float deltaTime)
    {
        // The timer is asked first, so it restarts even when there are no friends and no lookup is
        // sent.
        if (_lookup.IsDue(deltaTime) && Friends.GetFriends() is [_, ..] nicknames)
            Network.NetworkFriendsProvider.FindFriends([.. nicknames]);
    }

    private void UpdateFriendsList() => list.Show(Friends.GetFriends(), DrawFrienView);

    private void DrawFrienView(FriendsElementView row, string nickname)
    {
        var info = Network.NetworkFriendsProvider.GetFriendInfos()?.FirstOrDefault(found => found.UserId == nickname);
        // The room is tested before the online flag, so a friend with both counts as InGame. No
        // lookup result, or none for this nickname, means Offline.
        var status = info switch
        {
            { IsInRoom: true } => EStatus.InGame,
            { IsOnline: true } => EStatus.Online,
            _ => EStatus.Offline,
        };
        // Stays null when the friend's room is not among the listed ones, and the row then gets no
        // join action.
        var room = Network.NetworkRoomsProvider.GetRooms().FirstOrDefault(listed => listed.RoomId == info?.Room);

        row.Draw(
            _localizer,
            nickname,
            status,
            onRemoveClick: () =>
            {
                Friends.RemoveFriend(nickname);
                // Hides this row alone and leaves a gap in the row order; the next Show hands out
                // the rows again by position.
                list.Hide(row);
            },
            onJoinClick: room is null
                ? null
                : () => _entry.JoinInRoom(room.RoomId, () => Tell("ROOM_JOIN_ERROR", "ROOM_JOIN_ERROR_TITLE")));
    }

    private void TryAddFriends()
    {
        var nickname = input.Text;
        // Cleared before the checks, so a refused nickname does not stay in the field either.
        input.Text = "";
        if (!SettingsNickname.ValidateNickname(nickname))
        {
            Tell("INPUT_NICKNAME_ERROR", "FRIEND_ERROR_TITLE");
        }
        else if (Friends.GetFriends().Contains(nickname))
        {
            Tell("FRIEND_EXIST", "FRIEND_ERROR_TITLE");
        }
        else
        {
            Friends.AddFriend(nickname);
            UpdateFriendsList();
        }
    }

    private void Share()
    {
        // The translated pattern can place the product name as {0}, the nickname as {1} and the
        // store link as {2}.
        var text = string.Format(
            CultureInfo.InvariantCulture,
            _localizer.Get("SHARE_TEXT"),
            Product.Name,
            _shared.PlayerData.GameStats.Nickname,
            _shared.Settings.StoreLink);
        _shared.ShareController.Share(Product.Name, text.TrimEnd(), Engine.Resources.Get<Texture>("shareImage"));
        _shared.AnalyticsController.Send("SHARE");
    }

    private void Tell(string key, string titleKey) =>
        _messageBox.Show(_localizer.Get(key), "OK", callback: null, _localizer.Get(titleKey));
}
