/*
 * Takes players through the online lobby: connecting, choosing a region, entering rooms and
 * keeping friends. The journeys press the real buttons and cause trouble from outside, by stopping
 * the server, slowing a proxied line or letting a host leave. They then check the notice, the
 * window and which buttons still work. Acknowledge must close a notice before the journey goes on.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Journeys.Online;

public sealed class OnlineLobbyJourneys : OnlineJourney
{
    [Fact]
    public void With_no_server_the_player_is_told_within_seconds_and_can_play_on_alone()
    {
        var ann = Party.Add("Ann");
        Network.StopServer();

        ann.ClickThrough("Battle", "Online");
        ann.Tap(Key.Escape);
        // While the attempt to connect runs, Escape must not close the window, and the Deathmatch
        // button is there but cannot be reached. It works again once the notice is closed.
        Assert.False(ann.Reaches(ann.Find("Deathmatch")));
        Assert.Equal(EWindowType.StartBattle, ann.Window);
        Acknowledge(ann, "NETWORK_DISCONNECT");

        ann.Click("Deathmatch");
        ann.WaitFor(EEntityType.Game);
    }

    [Fact]
    public void Leaving_the_online_lobby_disconnects_quietly_and_losing_the_server_in_it_does_not()
    {
        var ann = Party.Add("Ann").GoOnline();
        ann.ClickThrough("Region", "Back");
        // Going back from the regions to the lobby keeps the connection. The next Back leaves the
        // lobby and must close it without a message.
        Assert.Equal(1, Network.Server.ConnectionCount);
        ann.ClickThrough("Back");
        Assert.Equal((0, false), (Network.Server.ConnectionCount, ann.IsShown("MessageBoxView")));

        ann.GoOnline().ClickThrough("Region");
        Network.StopServer();
        Acknowledge(ann, "NETWORK_DISCONNECT");

        Assert.Equal(EWindowType.StartBattle, ann.Window);
    }

    [Fact]
    public void The_nearest_region_is_chosen_first_and_a_far_one_only_after_a_warning()
    {
        // Handed over empty and filled afterwards, because the proxy's address comes from the
        // network of the very party that takes the list.
        var regions = new List<RegionListing>();
        using var party = new Party(options => options with { Regions = regions });
        var far = party.Network.AddProxy();
        far.Delay = TimeSpan.FromMilliseconds(160);
        var silent = ServerAddress.Loopback(9);
        regions.AddRange(new(RegionCode.jp, far.Address), new(RegionCode.us), new(RegionCode.au, silent));
        var ann = party.Add("Ann").GoOnline();
        Assert.Equal("Region: US", ann.TextOf("Region"));

        ann.ClickThrough("Region");
        Assert.Equal(3, ann.FindAll("Ping").Count());
        ann.WaitUntil(() => !ann.IsShown("Measuring"));
        // Only JP can be chosen: US is the region in use, and AU points to a port where the test
        // starts no server.
        Assert.Equal([true, false, false], ((string[])["JP", "US", "AU"]).Select(code => IsOn(ann.Find(code))));
        // In this warning Ok stays with the list of regions, and Cancel, pressed below, goes on to
        // JP. The two reports at the end show that Ok did not connect.
        ann.ClickThrough("JP", "MessageBoxView/Ok");
        Assert.Equal(EWindowType.Regions, ann.Window);

        ann.ClickThrough("JP", "MessageBoxView/Cancel");
        ann.WaitUntil(() => ann.Window == EWindowType.CustomLobby);
        Assert.Equal(RegionCode.jp, ann.Shared.NetworkContainer.NetworkStatus.CurrentRegion);
        Assert.Equal(["region=us", "region=jp"], ann.Reported("CONNECT_TO_LOBBY"));
    }

    [Fact]
    public void On_a_four_to_three_screen_the_regions_stand_in_the_middle_of_their_panel()
    {
        var ann = Party.Add("Ann", setUp: game => game.Engine.Viewport.Resize(1024, 768)).GoOnline();
        ann.ClickThrough("Region");
        ann.WaitUntil(() => !ann.IsShown("Measuring"));
        ann.Wait(0.5f);

        var list = ann.Find("EU").FindAbove<ScrollView>()!;
        var (room, content) = (list.Box.ScreenRect, list.Content.ScreenRect);
        var (above, below) = (room.Max.Y - content.Max.Y, content.Min.Y - room.Min.Y);
        // The gap must exceed 100 as well as match the one above. A list that filled its panel
        // would have two gaps of zero and prove nothing.
        Assert.True(below > 100f && MathF.Abs(above - below) < 2f, $"{above} above the regions, {below} below");
    }

    [Fact]
    public void One_attempt_to_enter_a_room_runs_at_a_time_and_a_failed_one_frees_the_buttons()
    {
        var line = Network.AddProxy();
        var ann = Party.Add("Ann", line.Address, shared => shared.PlayerData.Friends.AddFriend("Bob"));
        var gone = Party.AddHost("Eve", "First", EGameMode.Deathmatch, "Harbour", level: 1);
        Party.AddHost("Bob", "Second", EGameMode.Deathmatch, "Harbour", level: 1);
        ann.GoOnline().ClickThrough("FriendsTab", "RoomsTab");

        // Slowed before Eve leaves, so that Ann's list still offers the dead room when she clicks.
        // The other order could take the room off her screen first.
        line.Delay = TimeSpan.FromMilliseconds(400);
        gone.Disconnect();
        ann.Click("Room/Join");
        Assert.DoesNotContain(ann.FindAll("Room/Join").Append(ann.Find("CreateRoom")), IsOn);
        ann.Click("FriendsTab");
        // A second attempt, by way of a friend, while the first is under way. It must do nothing,
        // or Ann would end up in Bob's room instead of reading the error.
        ann.Click("Friend/Join");
        Acknowledge(ann, "ROOM_JOIN_ERROR");
        line.Delay = TimeSpan.Zero;

        ann.Click("RoomsTab");
        Assert.Equal("Second", Assert.Single(ann.FindAll("RoomName")).Get<Label>().Text);
        ann.JoinRoom();
    }

    [Fact]
    public void Friends_are_checked_stored_looked_up_and_invited()
    {
        var ann = Party.Add("Ann");
        Party.AddStranger("Bob");
        Party.AddHost("Cat", "Hidden", EGameMode.Deathmatch, "Harbour", level: 1).SetRoomVisible(false);
        ann.GoOnline().ClickThrough("FriendsTab");
        Assert.True(ann.IsShown("FriendsArea/Empty"));

        // Names differ by case: Bob is online, while bob is a separate friend who is offline.
        // Cat's room is hidden, so she shows as in a match but cannot be joined.
        Array.ForEach(["Bob", "bob", "Cat"], Add);
        Add("no_way");
        Acknowledge(ann, "INPUT_NICKNAME_ERROR");
        Add("Bob");
        Acknowledge(ann, "FRIEND_EXIST");
        Network.Run(10);
        Assert.Equal(["Online", "Offline", "In a match"], ann.FindAll("Status").Select(box => box.Get<Label>().Text));
        Assert.False(ann.IsShown("Friend/Join"));

        ann.Click("RemoveFriend");
        ann.Click("Share");
        // RemoveFriend took the first row, Bob, and left bob alone.
        Assert.Equal(["bob", "Cat"], ann.Shared.PlayerData.Friends.GetFriends());
        Assert.Contains("Add Ann as a friend", ann.Host.Clipboard);

        void Add(string nickname)
        {
            ann.Click("FriendInput");
            ann.Type(nickname);
            ann.Click("AddFriend");
        }
    }

    private static bool IsOn(LayoutBox button) => button.Get<Button>().Interactable;
}
