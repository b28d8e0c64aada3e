/*
 * Builds the online lobby window and the regions window that opens from it, and registers both
 * with the shell. The rooms tab and the friends tab each have a body in the same window, and
 * CustomLobbyWindow receives both bodies with their tab buttons. The views come back in
 * OnlineViews only constructed: those with an Initialization method still need that call before
 * use.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Online.Friends;
using Ringfall.Game.Lobby.Online.Regions;
using Ringfall.Game.Lobby.Online.Rooms;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Online;

internal static class OnlineLayout
{
    /// <summary>
    /// Shared by the side panels and the region button above them, so that their widths agree.
    /// </summary>
    public const float SidePanelWidth = 400f;
    public const float RowHeight = 72f;

    public static OnlineViews Build(Kit kit, LobbyShell shell, Button openButton)
    {
        var roomsTab = kit.Tab("RoomsTab", "ROOMS", "Swords");
        var friendsTab = kit.Tab("FriendsTab", "FRIENDS", "Friends");
        // It has no text key because RegionsLobbyWindow writes the caption at run time, from the
        // current region.
        var region = kit.Button("Region", key: null, Theme.Quiet, "Globe").Tall(48f).Wide(SidePanelWidth);
        var (rooms, creation) = (RoomsLayout.Build(kit), CreateRoomLayout.Build(kit));
        var roomsArea = Area(kit, rooms, creation);
        var friends = FriendsLayout.Build(kit);

        // The friends body starts hidden, so the rooms are what the window shows first.
        var window = kit.Window(shell.WindowLayer, "BATTLE_ONLINE",
            kit.Row(kit.Tabs(roomsTab, friendsTab).Wide(440f), kit.Spacer(), region),
            roomsArea,
            friends.Hidden());

        var lobby = window.Add(new CustomLobbyWindow
        {
            OpenButton = openButton,
            CloseButton = window.CloseButton(),
            ConnectingWindow = ConnectingPanel(kit, shell),
            RoomsArea = roomsArea,
            FriendsArea = friends.Box,
            SelectRoomsButton = roomsTab,
            SelectFriendsButton = friendsTab,
        });
        // The region button made above goes to RegionsLayout as well, where it becomes the button
        // that opens the regions window.
        return new OnlineViews(
            shell.Windows.Add(EWindowType.CustomLobby, lobby),
            shell.Windows.Add(EWindowType.Regions, RegionsLayout.Build(kit, shell, region)),
            creation,
            rooms,
            friends);
    }

    /// <summary>A tab's body: a list, and a panel of actions beside it.</summary>
    public static LayoutBox Area(Kit kit, IWidget list, IWidget side) =>
        kit.Row(list.Growing(), side.Wide(SidePanelWidth)).Spaced(Theme.WideGap).Across(Align.Stretch).Growing();

    /// <summary>
    /// Returns the dialog's box, hidden from the start, for CustomLobbyWindow to hold; the globe
    /// icon is centred in the spinner.
    /// </summary>
    private static LayoutBox ConnectingPanel(Kit kit, LobbyShell shell)
    {
        var globe = kit.Box("Globe", kit.Spinner(96f), kit.Icon("Globe", 52f).At(Anchor.Center)).Sized(96f);
        var dialog = kit.Dialog(shell.DialogLayer, "CONNECTING", globe, kit.Paragraph("CONNECTING_TEXT"));
        return dialog.Box.Named("Connecting").Hidden();
    }
}
