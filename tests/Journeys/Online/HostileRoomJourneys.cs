/*
 * Lets a bare room client send events and properties that the game itself would not send, and
 * checks that the real games in the room ignore them, log them or return to the lobby. Most tests
 * call MeetEve for a running match, note the state, Send, let the Network run so that the events
 * arrive, and compare. SoundEvents supplies well-formed events to misuse or to spoil. In the crate
 * test and the failed joins the bare client is the room's host instead. Party and Network come
 * from the base class.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Network.OnlineMatch.Battleroyale;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using static Ringfall.Game.Network.Services.NetworkEventCodes;
using Table = System.Collections.Generic.Dictionary<byte, object?>;

namespace Ringfall.Journeys.Online;

public sealed class HostileRoomJourneys : OnlineJourney
{
    /// <summary>
    /// The values take the place of a whole event, of a single field and of player properties in
    /// turn. They mix wrong types, numbers out of range and texts that are almost well formed.
    /// </summary>
    private static readonly object?[] Nonsense =
    [
        null, true, -7, int.MaxValue, float.NaN, 1e30f, double.PositiveInfinity, "", "../../settings", "1!2",
        "NaN!0!0", "Nuke:3:1", "Grenade:2:-1", "Grenade:99:1#", new Vector2(float.NaN), new Vector3(1e30f),
        new[] { "../Characters/Character" },
    ];

    [Fact]
    public void A_member_cannot_act_for_another_nor_for_the_master()
    {
        var (ann, bob, eve) = MeetEve();
        var before = Describe(ann, bob);
        var own = ann.Match.CharacterMediator.GetCharacterById(eve.Room!.LocalNumber)!;
        var ownBefore = (own.IsLive, own.CharacterGameStats.SpawnTime, own.Position);

        // The events are well formed and differ from proper ones only in naming Bob while Eve
        // sends them.
        foreach (var (code, content) in SoundEvents(actor: bob.Player.Id))
            Send(eve, code, content);
        // The match timer is for the master to send, and Eve is only a member.
        Send(eve, Events.SyncGameTimer, 0f);
        Network.Run(2);

        // An event that names another is not even taken as its sender's own.
        Assert.Equal(before, Describe(ann, bob));
        Assert.Equal(ownBefore, (own.IsLive, own.CharacterGameStats.SpawnTime, own.Position));
    }

    [Fact]
    public void Deaths_that_a_member_credits_to_a_player_cannot_get_that_player_dropped()
    {
        // Four a frame: each a kill that the player counts and, published one by one, a request to the server.
        const int Deaths = 160;
        const int DeathsPerStep = 4;
        var (ann, bob, eve) = MeetEve();
        // The victim is Eve's own character and the credited killer is Ann, whose own game does
        // the counting.
        var (id, victor) = (eve.Room!.LocalNumber, ann.Player.Id);
        var spawn = new Table { [0] = id, [1] = new Vector3(20f, 0f, 20f), [2] = 0f, [6] = false, [4] = 0 };

        for (var death = 1; death <= Deaths; death++)
        {
            // Each death is of the sender's own character, just spawned, as every check of the receiver requires.
            Send(eve, Events.SyncSpawn, spawn);
            Send(eve, Events.SyncKillEvent, new Table { [0] = victor, [8] = id, [10] = 1 });
            // Counting from 1 puts a step after the 4th, 8th and so on up to the 160th death, 40
            // steps in all.
            if (death % DeathsPerStep == 0)
                Network.Step();
        }

        Network.Run(1);

        Assert.True(ann.Shared.NetworkContainer.NetworkStatus.JoinedInRoom);
        Assert.Equal(Deaths, ann.Player.CharacterGameStats.Kills);
        // Eve's client sees Ann's published total. It must end at 160 even when several kills are
        // published together.
        Assert.Equal(Deaths, eve.Room.Find(victor)!.Properties["k"]);
        Assert.Equal(Deaths, CopyOf(ann, on: bob).CharacterGameStats.Kills);
    }

    [Fact]
    public void Malformed_events_and_properties_are_logged_and_skipped()
    {
        var (ann, bob, eve) = MeetEve();
        var before = Describe(ann, bob);
        var copy = ann.Match.CharacterMediator.GetCharacterById(eve.Room!.LocalNumber)!;

        foreach (var value in Nonsense)
        {
            foreach (var (code, content) in SoundEvents(actor: copy.Id))
            {
                Send(eve, code, value);
                // Each pass copies the sound table and overwrites one field, so the others stay
                // valid and the spoilt field alone decides. The copy also keeps one bad value from
                // reaching the next key.
                foreach (var key in content.Keys)
                    Send(eve, code, new Table(content) { [key] = value });
            }

            eve.SetProperties(((string[])["b", "h", "w", "k", "d"]).ToDictionary(key => key, _ => value));
            // Running after each value delivers its events before the next batch is sent.
            Network.Run(0.3);
        }

        Assert.Equal(before, Describe(ann, bob));
        // Eve may move her own character, so its exact place is not fixed, only that it stays near
        // the map. NaN sorts below every number and fails the range as well.
        Assert.InRange(copy.Position.Length(), 0f, 1000f);
        Assert.Empty(copy.WeaponsController.GetWeapons());
        // Both games must have logged the skipped input, and this tells the log that those errors
        // were expected.
        Array.ForEach([ann, bob], game => game.Log.ExpectError("Skipped a bad"));
    }

    [Fact]
    public void A_position_from_before_a_spawn_is_dropped_and_one_from_a_fast_clock_still_walks_forwards()
    {
        var (ann, _, eve) = MeetEve();
        var (id, sky) = (eve.Room!.LocalNumber, ann.Player.Position + new Vector3(0f, 15f, 0f));
        var copy = ann.Match.CharacterMediator.GetCharacterById(id)!;

        Send(eve, Events.SyncSpawn, new Table { [0] = id, [1] = sky, [2] = 0f, [6] = true, [4] = 0 });
        // Nothing runs between the spawn and this report, so its stamp is not later than the
        // spawn. Had it been taken, the copy would have dropped from 15 units up to Ann's height.
        Report(ann.Player.Position, stamp: eve.ServerTime);
        Assert.InRange(copy.Position.Y, 14f, 16f);

        // A stamp five seconds ahead must not be refused, and the direction sent along, UnitX, has
        // to show as movement towards positive X.
        Report(sky, stamp: eve.ServerTime + 5);
        Assert.True(copy.CharacterModel.MoveDirection.X > 0f);

        void Report(Vector3 place, double stamp)
        {
            var content = new Table { [0] = id, [1] = place, [2] = 0f, [3] = Vector2.UnitX, [7] = stamp };
            Send(eve, Events.SyncPosition, content);
            Network.Run(0.1);
        }
    }

    [Fact]
    public void Crates_hold_only_what_the_game_has_whatever_the_master_announces()
    {
        var ann = Party.Add("Ann");
        var master = Party.AddHost("Eve", "Room", EGameMode.Battleroyale, "Island", level: 1);
        JoinListedRoom(ann.GoOnline());

        // The place is written with decimal commas, yet names the same crate as "1.5!0!-2.25"
        // further down. Two items are given, parted by "#".
        Announce("1,5!0!-2,25", "Grenade:2:2#AidKit:1:1");
        foreach (var value in Nonsense)
        {
            // A bad place with good items, then a good place with bad items, then bad items for
            // the crate that exists: none of them may add a crate or an item.
            Announce(value, "Grenade:2:2");
            Announce("9!0!9", value);
            Send(master, Events.SyncAddItemDropBox, new Table { [1] = "1.5!0!-2.25", [11] = value });
        }

        Send(master, Events.SyncGameTimer, float.NaN);
        // A crate is found by a place that is nearly right: 1.59 is 0.09 off and still removes the
        // AidKit, while 1.61 is 0.11 off and leaves the Grenade.
        Remove("1.59!0!-2.25", "AidKit");
        Remove("1.61!0!-2.25", "Grenade");
        Network.Run(0.5);

        var crate = Assert.Single(ann.Match.DropBoxStorage.GetDropBoxes());
        Assert.Equal((new Vector3(1.5f, 0f, -2.25f), "Grenade:2:2"), (crate.Position, CrateText.Of(crate.GetItems())));
        ann.Log.ExpectError("Skipped a bad");

        void Announce(object? place, object? items) => Send(master, Events.SyncCreateDropBox, new Table
        {
            [Fields.Position] = place,
            [Fields.Rotation] = "0!90!0",
            [Fields.Items] = items,
        });

        void Remove(string place, string id) =>
            Send(master, Events.SyncRemoveItemDropBox, new Table { [Fields.Position] = place, [Fields.Id] = id });
    }

    /// <summary>
    /// The first three rooms announce a map or a level that a deathmatch cannot start with; in the
    /// last the room is fine, but the server stops after the join.
    /// </summary>
    [Theory]
    [InlineData("../Harbour", 1, false, "ROOM_JOIN_ERROR")]
    [InlineData("Island", 1, false, "ROOM_JOIN_ERROR")]
    [InlineData("Harbour", 999, false, "ROOM_JOIN_ERROR")]
    [InlineData("Harbour", 1, true, "NETWORK_DISCONNECT")]
    public void A_match_that_cannot_start_leads_back_to_the_lobby(string map, int level, bool serverGoes, string notice)
    {
        var ann = Party.Add("Ann");
        Party.AddHost("Eve", "Room", EGameMode.Deathmatch, map, level);
        ann.GoOnline().JoinRoom();
        if (serverGoes)
            Network.StopServer();

        // The notice has to be acknowledged before the lobby is waited for.
        Acknowledge(ann, notice);
        ann.WaitFor(EEntityType.Lobby);

        Assert.False(ann.Shared.NetworkContainer.NetworkStatus.JoinedInRoom);
    }

    /// <summary>
    /// Ann and Bob are in the match before Eve joins the first room on her list. Her name carries
    /// markup, and the label must show it as plain text.
    /// </summary>
    private (GameDriver Ann, GameDriver Bob, RoomClient Eve) MeetEve()
    {
        var (ann, bob) = (Party.Add("Ann"), Party.Add("Bob"));
        Meet(EGameMode.Battleroyale, ann, bob);
        var eve = Party.AddStranger("<b>Eve");
        Network.Join(eve, eve.ListedRooms[0].Name);
        Network.Run(1);
        Assert.Contains(ann.ShownLabels(), label => label is { Text: "<b>Eve", HasMarkup: false });
        return (ann, bob, eve);
    }

    /// <summary>
    /// Sent to the others only, so the sender does not get its own event back.
    /// </summary>
    private static void Send(RoomClient sender, byte code, object? content) =>
        sender.RaiseEvent(code, content, EventReceivers.Others, reliable: true);

    /// <summary>One well-formed event of each kind, whose actor is the given player.</summary>
    private static IEnumerable<(byte Code, Table Content)> SoundEvents(int actor)
    {
        // Away from the middle of the map, so that an accepted position or spawn would show as a
        // changed place.
        var far = new Vector3(20f, 0f, 20f);
        return
        [
            (Events.SyncPosition, new() { [0] = actor, [1] = far, [2] = 90f, [3] = Vector2.Zero, [7] = 1e6 }),
            (Events.SyncChangeWeapon, new() { [0] = actor, [4] = "Bat", [9] = 1 }),
            (Events.SyncWeaponShot, new() { [0] = actor, [4] = "Bat", [9] = 1 }),
            (Events.SyncThrowGrenade, new() { [0] = actor, [2] = 90f }),
            (Events.SyncReloadWeapon, new() { [0] = actor, [5] = 0 }),
            (Events.SyncKillEvent, new() { [0] = -1, [8] = actor, [10] = 1 }),
            (Events.SyncSpawn, new() { [0] = actor, [1] = far, [2] = 90f, [6] = true, [4] = 0 }),
            (Events.SyncTarget, new() { [0] = actor, [8] = 1 }),
            (Events.SyncRoll, new() { [0] = actor, [2] = 90f }),
            (Events.SyncCreateDropBox, new() { [1] = "0!0!0", [2] = "0!0!0", [11] = "Grenade:2:2" }),
        ];
    }

    /// <summary>How one game sees the other's player and the match, and how many spawns that player has had.</summary>
    private static object Describe(GameDriver game, GameDriver other)
    {
        var copy = CopyOf(other, on: game);
        // The tuple compares by value even when boxed, so two descriptions are equal when all
        // their parts are. The place is kept as a yes or no within 0.2 units, so small differences
        // between the games do not count.
        return (
            copy.IsLive,
            copy.CharacterModel.Target,
            copy.CharacterGameStats.SpawnTime,
            copy.CharacterGameStats.DeathsTime,
            IsInPlace: Vector3.Distance(copy.Position, other.Player.Position) < 0.2f,
            HasRolled: game.Match.UseItemController.UseRollSystem.GetUseProgress(copy) < 1f,
            other.Match.MapController.DeathZoneController.ZoneIsActive,
            game.Match.DropBoxStorage.Count);
    }
}
