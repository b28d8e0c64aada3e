/*
 * Builds the friends tab of the online lobby: a scrolling list beside a panel for adding and
 * inviting friends. Build hands the controls to FriendsLobbyView and attaches it to the area,
 * while Row makes the single rows on demand.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Friends;

internal static class FriendsLayout
{
    public static FriendsLobbyView Build(Kit kit)
    {
        // The list and its empty notice share one panel, and RowList gets both.
        var (content, empty) = (kit.Column(), kit.EmptyState("Friends", "NO_FRIENDS"));
        var input = kit.TextField("FriendInput", "FRIEND_PLACEHOLDER", maxLength: 20);
        var add = kit.Button("AddFriend", "ADD_FRIEND", Theme.Gold, "Plus");
        var share = kit.Button("Share", "INVITE", Theme.Quiet, "Share");

        var invitation = kit.Well(
            kit.Icon("Friends", 64f).Colored(Theme.Cyan),
            kit.Paragraph("INVITE_TEXT").FontSized(17f)).Along(Align.Center).Growing();
        var area = OnlineLayout.Area(
            kit,
            kit.Panel(kit.ScrollList(content), empty).Padded(10f),
            kit.Panel(kit.Heading("NEW_FRIEND").Left(), input, add, invitation, share).Spaced(12f));

        // Takes a factory instead of finished rows, since the number of friends isn't known here.
        var list = new RowList<FriendsElementView>(content, empty, () => Row(kit));
        return area.Named("FriendsArea").Add(new FriendsLobbyView(list, input, add, share));
    }

    private static FriendsElementView Row(Kit kit)
    {
        // Red is only the starting colour; Draw sets it from the friend's status.
        var light = kit.Disc(Theme.Red, 12f);
        var nickname = kit.Caption().Named("FriendName").FontSized(21f).Left();
        var status = kit.Caption().Named("Status").FontSized(15f).Left().Growing();
        var join = kit.TakeButton("Join", "JOIN").Small().Wide(128f);
        var remove = kit.IconButton("RemoveFriend", "Trash", size: 38f);

        var card = kit.Card(
            kit.Tile(Theme.Cyan, kit.Icon("Player", 32f)).Sized(52f).Rounded(),
            kit.Column(nickname, kit.Row(light, status).Spaced(6f)).Spaced(0f).Growing(),
            join,
            remove);
        // The row's height comes from OnlineLayout, so changing it there changes these rows too.
        return card.Named("Friend").AsRow().Spaced(Theme.WideGap).Padded(10f, 0f).Tall(OnlineLayout.RowHeight)
            .Box.Add(new FriendsElementView(nickname, status, light, join, remove));
    }
}
