/*
 * Plays deathmatches over the network rig and checks that the games agree on scores, places, the
 * clock and each other's actions. Where autopilots play, Fight stops them and runs two more
 * seconds, so that AssertScoresAgree compares settled scores. StartWithTimeLeft gives a short
 * match by letting a stranger send the timer and leave. Expected ends are moments of network time,
 * so each run of the network between the start and a check uses up part of the match.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Profile.Items;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Journeys.Online;

public sealed class OnlineDeathmatchJourneys : OnlineJourney
{
    [Fact]
    public void Three_players_of_whom_one_comes_late_agree_on_every_score_and_finish_together()
    {
        // Ann creates the room, so her level 5 is what Cat's battle report must name further down,
        // and both must have the same MaxHp.
        var (ann, bob) = (Party.Add("Ann", prepare: shared => shared.PlayerData.GameStats.Level = 5), Party.Add("Bob"));
        var cat = Party.Add("Cat", prepare: shared => shared.PlayerData.Friends.AddFriend("Bob"));
        GameDriver[] all = [ann, bob, cat];
        // Eve stays in the lobby. Her room list shows when the running match is no longer offered.
        var watcher = Party.AddStranger("Eve");
        Meet(EGameMode.Deathmatch, ann, bob);
        Fight([ann, bob], until: () => ScoreOf(ann.Player).Deaths + ScoreOf(bob.Player).Deaths >= 2);

        cat.GoOnline().ClickThrough("FriendsTab", "Friend/Join");
        // Cat is the third to enter, so id 3 is hers. Ann's game already knows the character but
        // keeps its view inactive until Cat has spawned, which is checked again below.
        Assert.False(ann.Match.CharacterMediator.GetCharacterById(3)!.View!.Owner.IsActive);
        cat.WaitFor(EEntityType.OnlineGame);
        Network.Run(0.5);
        AssertScoresAgree(all);
        Assert.True(CopyOf(cat, on: ann).View!.Owner.IsActive);
        Assert.Equal(ann.Player.CharacterModel.MaxHp, cat.Player.CharacterModel.MaxHp);
        Assert.StartsWith("gamemode=Deathmatch weaponLevels=5", Assert.Single(cat.Reported("BATTLE_START_ONLINE")));

        Fight(all, until: () => watcher.ListedRooms is []);
        // Fight has already run two seconds past the moment the room left the list, so 68 seconds
        // from here means about 70 from that moment.
        var end = Network.Time.Now.AddSeconds(68);
        // Four seconds before the end, less the two that Fight adds, leaves about two. The pilots
        // are gone by then, so the places worked out below should still hold when the match ends.
        Fight(all, until: () => Network.Time.Now >= end.AddSeconds(-4));
        AssertScoresAgree(all);
        var scores = all.Select(game => ScoreOf(game.Player)).ToList();
        Assert.Equal(scores.Sum(score => score.Deaths), scores.Sum(score => score.Kills), tolerance: 2.0);
        var ranking = Standings.ByScore(all.Select(game => game.Player));
        var places = all.Select(game => ranking.PlaceOf(game.Player)).ToList();

        Network.Until(() => !ann.IsInMatch);
        Assert.Equal(end, Network.Time.Now, TimeSpan.FromSeconds(0.2));
        // Only Ann's end was waited for. The others get a twentieth of a second to show their
        // results, which is what finishing together means here.
        Network.Run(0.05);
        Assert.Equal(places, all.Select(PlaceShown));

        bob.LeaveResult();
        bob.GoOnline();
        Assert.True(bob.IsShown("Rooms/Empty"));
    }

    [Fact]
    public void Ten_players_fill_a_room_agree_on_the_scores_and_leave_an_eleventh_outside()
    {
        var all = Enumerable.Range(1, 10).Select(seat => Party.Add($"Player{seat}")).ToArray();
        Meet(EGameMode.Deathmatch, all);
        Fight(all, until: () => all.Sum(game => ScoreOf(game.Player).Deaths) >= 3);

        Assert.All(all, game => Assert.Equal(10, game.Match.CharacterMediator.Count));
        AssertScoresAgree(all);
        var late = Party.Add("Player11").GoOnline();
        Assert.Equal("10/10", late.TextOf("Room/Players"));
        Assert.False(late.Find("Room/Join").Get<Button>().Interactable);
    }

    [Fact]
    public void What_a_player_does_is_replayed_on_the_others_screen()
    {
        var ann = Party.Add("Ann", prepare: shared =>
        {
            // Index 1 is the second slot, the one that the Slot2 button selects and that
            // CurrentWeaponIndex must give on Bob's side.
            var gun = shared.PlayerData.WeaponsStorage.GetSlotWeapons()[1];
            shared.PlayerData.WeaponsStorage.SetSkinForWeapon(gun, $"{gun}_Gold");
            shared.PlayerData.ArmoryStorage.AddItem(EInventoryItemType.Grenade, 1);
        });
        var bob = Party.Add("Bob");
        Meet(EGameMode.Deathmatch, ann, bob);
        Network.Run(3);
        // The handlers below hang on Bob's game, on his copy of Ann and on his match's systems, so
        // an entry in the list means that Ann's action crossed the network. Bob does nothing
        // himself, since the grenade and roll handlers ignore whose action it is.
        var (copy, seen) = (CopyOf(ann, on: bob), new List<string>());
        copy.WeaponsController.OnCurrentWeaponShot += () => seen.Add("shot");
        copy.WeaponsController.OnCurrentWeaponReload += progress => Note("reload", progress);
        bob.Match.UseItemController.ThrowGrenadeSystem.OnProgress += (_, progress) => Note("grenade", progress);
        bob.Match.UseItemController.UseRollSystem.OnProgress += (_, progress) => Note("roll", progress);

        ann.Click("Slot2");
        Network.Run(4);
        // Forgets whatever the spawn and the change of weapon raised, so that only the four
        // buttons below count.
        seen.Clear();
        foreach (var button in (string[])["Fire", "Reload", "Roll", "Grenade"])
        {
            ann.Click(button);
            // Reloading gets four seconds instead of one, to be over before the roll is pressed.
            Network.Run(button == "Reload" ? 4 : 1);
        }

        Assert.Equal(["shot", "reload", "roll", "grenade"], seen);
        Assert.Equal(1, copy.WeaponsController.CurrentWeaponIndex);
        Assert.Equal("Gold", copy.WeaponsController.CurrentWeapon!.View.TextureName);
        Assert.InRange(Vector3.Distance(ann.Player.Position, copy.Position), 0f, 0.1f);

        // Keeps only the beginning of an action, so one that reports progress several times still
        // gives one entry.
        void Note(string action, EProgressType progress) =>
            seen.AddRange(progress == EProgressType.Begin ? [action] : []);
    }

    [Fact]
    public void On_a_bad_line_characters_walk_without_jumps_and_the_match_ends_with_one_set_of_scores()
    {
        var line = Network.AddProxy();
        GameDriver[] all = [Party.Add("Ann", line.Address), Party.Add("Bob", line.Address), Party.Add("Cat")];
        var (ann, cat) = (all[0], all[2]);
        // The line is made bad only after this, so joining and the timer event pass undisturbed.
        var end = StartWithTimeLeft(22f, all);
        (line.Loss, line.Delay) = (0.1, TimeSpan.FromMilliseconds(150));

        var (copy, longestStride) = (CopyOf(ann, on: cat), 0f);
        foreach (var key in (Key[])[Key.W, Key.D, Key.S, Key.A])
        {
            ann.Hold(key);
            for (var tick = 0; tick < 40; tick++)
            {
                var before = copy.Position;
                Network.Step();
                // Measured from above and for one step at a time, so height does not count and a
                // jump cannot hide in an average.
                longestStride = MathF.Max(longestStride, (copy.Position - before).FromAbove().Length());
            }

            ann.Release(key);
        }

        // The lower bound matters too: a copy that never moved would have a longest stride of 0
        // and pass the upper one.
        Assert.InRange(longestStride, 0.03f, 0.2f);

        // There is no time for them to go looking for each other.
        foreach (var (game, side) in all[..2].Zip([Vector3.UnitX, -Vector3.UnitX]))
            game.Player.AvatarMoveController.SetPosition(cat.Player.Position + side);
        Fight(all, until: () => Network.Time.Now >= end.AddSeconds(-7));
        // Fight ends about five seconds before the end, and this leaves about one. The extra time
        // lets lost and delayed messages get through before the scores are compared.
        Network.Run(4);
        AssertScoresAgree(all);
        Assert.Contains(all, game => ScoreOf(game.Player).Deaths > 0);
        Network.Until(() => !all.Any(game => game.IsInMatch));
        // Sorted, because who wins is open. What counts is that the places are 1, 2 and 3, with
        // none given twice.
        Assert.Equal([1, 2, 3], all.Select(PlaceShown).Order());
    }

    [Fact]
    public void When_the_master_drops_out_the_next_carries_the_clock_on_and_a_tie_is_broken_alike_for_all()
    {
        var cable = Network.AddProxy();
        var (ann, bob, cat) = (Party.Add("Ann", cable.Address), Party.Add("Bob"), Party.Add("Cat"));
        var end = StartWithTimeLeft(10f, ann, bob, cat);

        // Everything on Ann's line is lost, so she vanishes without a goodbye and the others can
        // notice it only by her silence.
        cable.Loss = 1;
        Network.Until(() => bob.Shared.NetworkContainer.NetworkStatus.IsMaster);
        Network.Run(0.5);
        Assert.Equal(2, cat.Match.CharacterMediator.Count);
        Acknowledge(ann, "NETWORK_DISCONNECT");
        Network.Until(() => !cat.IsInMatch, seconds: 15);

        // The clock stood still for the three seconds in which nobody knew.
        Assert.Equal(end.AddSeconds(3), Network.Time.Now, TimeSpan.FromSeconds(0.5));
        // Nobody fought, so Bob and Cat are tied, and each screen must still put Bob first. Ann's
        // broken match, checked next, is not counted as a game.
        Assert.Equal((1, 2), (PlaceShown(bob), PlaceShown(cat)));
        Assert.Equal((EEntityType.Lobby, 0), (ann.Entity, ann.Shared.PlayerData.GameStats.GameCount));
    }

    /// <summary>A stranger opens the room, sets its clock and leaves it to the games. Returns its end.</summary>
    private DateTimeOffset StartWithTimeLeft(float seconds, params GameDriver[] games)
    {
        var host = Party.AddHost("Host", "Room", EGameMode.Deathmatch, "Harbour", level: 1);
        JoinListedRoom([.. games.Select(game => game.GoOnline())]);
        // Sent once all have joined and before the host leaves, because it goes to the others in
        // the room. The tenth of a second run below lets it arrive, and makes the returned end
        // late by no more than that.
        host.RaiseEvent(NetworkEventCodes.Events.SyncGameTimer, seconds, EventReceivers.Others, reliable: true);
        host.Disconnect();
        Network.Run(0.1);
        return Network.Time.Now.AddSeconds(seconds);
    }
}
