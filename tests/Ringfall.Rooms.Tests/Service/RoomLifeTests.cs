using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Properties = System.Collections.Generic.Dictionary<string, object?>;

namespace Ringfall.Rooms.Tests.Service;

public sealed class RoomLifeTests : IDisposable
{
    private readonly NetworkRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_lobby_follows_a_room_from_its_creation_to_its_end()
    {
        var ann = _rig.Create(_rig.InLobby("ann"), new RoomSettings(Capacity: 2)
        {
            Properties = new Properties { ["name"] = "Ann's room", ["map"] = "Docks" },
            ListedKeys = ["name"],
        });
        var room = ann.Room!.Name;
        var watcher = _rig.InLobby("eve");
        var diary = new Diary(watcher);
        Assert.Equal(new Properties { ["name"] = "Ann's room" }, Assert.Single(watcher.ListedRooms).Properties);

        var bob = _rig.Join(_rig.InLobby("bob"), room);
        Assert.Equal("Docks", bob.Room!.Properties["map"]);
        watcher.JoinRoom(room);
        Assert.False(watcher.JoinRoom(room));
        _rig.Run(0.1);
        Assert.Equal(2, Assert.Single(watcher.ListedRooms).MemberCount);

        Assert.False(bob.SetRoomOpen(false));
        ann.SetRoomOpen(false);
        ann.SetRoomVisible(false);
        _rig.Run(0.1);
        Assert.Empty(watcher.ListedRooms);
        Assert.Equal((false, false), (bob.Room.IsOpen, bob.Room.IsVisible));
        watcher.JoinRoom(room);
        ann.SetRoomVisible(true);
        _rig.Run(0.1);
        Assert.False(Assert.Single(watcher.ListedRooms).IsOpen);

        ann.LeaveRoom();
        bob.Disconnect();
        _rig.Run(0.1);
        watcher.JoinRoom(room);
        _rig.Run(0.1);

        Assert.Equal(["failed RoomFull", "failed RoomClosed", "failed NoSuchRoom"], diary);
        Assert.Equal((ClientState.ConnectedToMaster, ClientState.JoinedLobby), (ann.State, watcher.State));
        Assert.Empty(watcher.ListedRooms);
        Assert.Equal(0, _rig.Server.RoomCount);
    }

    [Fact]
    public void Properties_merge_reach_their_sender_and_are_there_when_a_newcomer_is_told_it_has_joined()
    {
        var ann = _rig.Create(_rig.InLobby("ann"));
        var diary = new Diary(ann);
        ann.SetProperties(new Properties { ["k"] = 0, ["w"] = new List<string> { "Knife" } });
        ann.SetProperties(new Properties { ["k"] = 1 });
        ann.SetProperties(new Properties { ["k"] = 1 });
        var bob = _rig.InLobby("bob");
        Properties? found = null;
        bob.RoomJoined += room => found = room.Find(1)!.Properties.ToDictionary();

        _rig.Join(bob, ann.Room!.Name);

        Assert.Equal(new Properties { ["k"] = 1, ["w"] = new[] { "Knife" } }, found);
        Assert.Equal(["set 1 k,w", "set 1 k", "set 1 k", "joined 2"], diary);
    }

    [Fact]
    public void A_master_that_is_cut_off_hands_over_to_the_lowest_number_and_numbers_are_not_reused()
    {
        var cable = _rig.AddProxy();
        var ann = _rig.Create(_rig.InLobby("ann", cable.Address));
        var room = ann.Room!.Name;
        var bob = _rig.Join(_rig.InLobby("bob"), room);
        var cat = _rig.Join(_rig.InLobby("cat"), room);
        var (annDiary, catDiary) = (new Diary(ann), new Diary(cat));

        cable.Loss = 1;
        _rig.Run(3.2);
        Assert.True(bob.Room!.IsLocalMaster);
        bob.Disconnect();
        _rig.Join(_rig.InLobby("dan"), room);

        Assert.Equal(["disconnected TimedOut"], annDiary);
        Assert.Equal(["left 1", "master 2", "left 2", "master 3", "joined 4"], catDiary);
    }

    [Fact]
    public void Every_value_comes_back_as_the_type_that_was_sent()
    {
        object?[] values =
        [
            null, true, 0, int.MinValue, 1f, float.NaN, 1d, "", "Ёж", new Vector2(1, -2), new Vector3(0.1f, 2, 3),
            new[] { "a", "b" }, Array.Empty<string>(),
        ];
        var table = values.Index().ToDictionary(entry => (byte)entry.Index, entry => entry.Item);
        var ann = _rig.Create(_rig.InLobby("ann"));
        var heard = new List<object?>();
        ann.EventReceived += (_, content, _) => heard.Add(content);

        foreach (var content in values.Append(table))
            ann.RaiseEvent(1, content, EventReceivers.All, reliable: true);
        _rig.Run(0.1);

        Assert.Equal([.. values, table], heard);
        Assert.Equal(values.Select(value => value?.GetType()), heard[..^1].Select(value => value?.GetType()));
    }

    [Fact]
    public void Unreliable_events_of_one_tick_all_arrive_though_they_fill_several_packets()
    {
        var ann = _rig.Create(_rig.InLobby("ann"));
        var heard = new List<object?>();
        ann.EventReceived += (_, content, _) => heard.Add(content);
        string[] texts = [.. ((int[])[1, 400, 400, 400, 950, 1]).Select(length => new string('x', length))];

        foreach (var text in texts)
            ann.RaiseEvent(0, text, EventReceivers.All, reliable: false);
        _rig.Run(0.1);

        Assert.Equal(texts, heard);
    }

    [Theory]
    [InlineData(EventReceivers.Others, 1, 0, 1)]
    [InlineData(EventReceivers.All, 1, 1, 1)]
    [InlineData(EventReceivers.MasterClient, 1, 0, 0)]
    public void An_event_reaches_its_receivers(EventReceivers receivers, int master, int sender, int third)
    {
        var ann = _rig.Create(_rig.InLobby("ann"));
        var bob = _rig.Join(_rig.InLobby("bob"), ann.Room!.Name);
        var cat = _rig.Join(_rig.InLobby("cat"), ann.Room.Name);
        Diary[] diaries = [new(ann), new(bob), new(cat)];

        bob.RaiseEvent(7, 1, receivers, reliable: false);
        _rig.Run(0.1);

        Assert.Equal([master, sender, third], diaries.Select(diary => diary.Count("event 7 1 from 2".Equals)));
    }

    [Fact]
    public void Friends_are_found_by_exact_id_in_hidden_rooms_too_and_never_in_another_version()
    {
        var namesake = _rig.InLobby("ann");
        var ann = _rig.Create(_rig.InLobby("ann"), new RoomSettings(Capacity: 2) { IsVisible = false });
        var stranger = _rig.AddClient("old");
        stranger.GameVersion = "0.9";
        _rig.Create(_rig.EnterLobby(stranger));
        var bob = _rig.InLobby("bob");
        namesake.Disconnect();

        bob.FindFriends(["ann", "Ann", "bob", "old"]);
        _rig.Until(() => bob.Friends is not null);

        Assert.Equal(
            [new("ann", true, ann.Room!.Name), new("Ann", false, ""), new("bob", true, ""), new("old", false, "")],
            bob.Friends!);
        Assert.Empty(bob.ListedRooms);
    }

    [Fact]
    public void A_bad_line_keeps_the_ordered_stream_whole_to_the_goodbye_and_never_delivers_a_stale_position()
    {
        const int Frames = 240;
        var line = _rig.AddProxy();
        var ann = _rig.Create(_rig.InLobby("ann", line.Address));
        var bob = _rig.Join(_rig.InLobby("bob", line.Address), ann.Room!.Name);
        var diary = new Diary(bob);
        var positions = new List<int>();
        bob.EventReceived += (code, content, _) => positions.AddRange(code == 0 ? [(int)content!] : []);
        var expected = new List<string>();

        (line.Loss, line.Delay) = (0.1, TimeSpan.FromMilliseconds(150));
        ann.Timeout = TimeSpan.FromMinutes(1);
        for (var frame = 0; frame < Frames; frame++)
        {
            ann.RaiseEvent(0, frame, EventReceivers.Others, reliable: false);
            ann.RaiseEvent(30, frame, EventReceivers.Others, reliable: true);
            ann.SetProperties(frame % 10 == 0 ? new Properties { ["k"] = frame } : []);
            expected.AddRange($"event 30 {frame} from 1", frame % 10 == 0 ? "set 1 k" : "set 1 ");
            _rig.Run(0.05);
        }

        ann.Disconnect();
        _rig.Until(() => diary.Contains("master 2"), seconds: 60);

        var ordered = diary.Where(entry => !entry.StartsWith("event 0", StringComparison.Ordinal));
        Assert.Equal([.. expected, "left 1", "master 2"], ordered);
        Assert.Equal(positions.Distinct().Order(), positions);
        Assert.InRange(positions.Count, Frames / 4, Frames - 1);
    }
}
