/*
 * Plays battle-royale matches between several games on one shared network rig and checks what each
 * game shows of the others. A journey gathers its games through Meet, may let AwaitDrop run the
 * network until the death zone is active, and then fights, quits or waits. Crates and Weapons turn
 * a game's state into text, so two games, or two moments, can be compared by value.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Engine.Input;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Network.OnlineMatch.Battleroyale;

namespace Ringfall.Journeys.Online;

public sealed class OnlineBattleroyaleJourneys : OnlineJourney
{
    [Fact]
    public void Three_players_drop_loot_the_same_crates_and_are_placed_by_how_long_they_last()
    {
        GameDriver[] all = [Party.Add("Ann"), Party.Add("Bob"), Party.Add("Cat")];
        var (ann, bob) = (all[0], all[1]);
        Meet(EGameMode.Battleroyale, all);
        // Zip pairs Ann with -120, Bob with 0 and Cat with 120, so the three choose different
        // places on the map.
        foreach (var (game, x) in all.Zip([-120f, 0f, 120f]))
            game.ClickAt(game.Find("MapPicture").ScreenRect.Center + new Vector2(x, 0f));
        Network.Run(5);
        Assert.True(CopyOf(bob, on: ann).CharacterModel.IsInvulnerability);

        AwaitDrop(ann);
        Network.Run(2);
        Assert.InRange(CopyOf(bob, on: ann).Position.Y, 1f, 15f);
        Assert.False(CopyOf(bob, on: ann).WeaponsController.CurrentWeapon!.View.Owner.IsActive);
        // Crates builds a finished list, so this stays the state before the looting. A lazy query
        // would be read again later and equal the new state.
        var untouched = Crates(ann);
        Assert.NotEmpty(untouched);

        Fight(all, until: () => all.Count(game => game.Player.WeaponsController.WeaponCount > 1) >= 2);
        Assert.NotEqual(untouched, Crates(ann));
        Assert.All(all, game => Assert.Equal(Crates(ann), Crates(game)));
        Assert.All(all, game => Assert.Equal(Weapons(game, on: game), Weapons(game, on: ann)));

        var fallen = new List<GameDriver>();
        foreach (var game in all)
            game.Player.OnDie += () => fallen.Add(game);
        Fight(all, until: () => !all.Any(game => game.IsInMatch));

        // Union keeps the order of death, drops repeats and puts whoever never died at the end. If
        // Bob falls, then Cat, the order is Bob, Cat, Ann and the places read 3, 2, 1.
        Assert.Equal([3, 2, 1], fallen.Union(all).Select(PlaceShown));
        Array.ForEach(all, game => game.LeaveResult());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_opponent_quitting_wins_the_match_unless_the_server_goes_before_the_result(bool serverGoes)
    {
        var (ann, bob) = (Party.Add("Ann"), Party.Add("Bob"));
        Meet(EGameMode.Battleroyale, ann, bob);
        AwaitDrop(bob);
        Network.Run(8);

        ann.Tap(Key.Escape);
        ann.ClickThrough("MessageBoxView/Cancel");
        if (serverGoes)
            Network.StopServer();
        Network.Run(5);

        Assert.Equal(EEntityType.Lobby, ann.Entity);
        Assert.Equal((!serverGoes, serverGoes), (bob.IsShown("BattleResult"), Says(bob, "NETWORK_DISCONNECT")));
        // The place is read only if the server stayed; otherwise there is no result on the screen
        // to parse.
        Assert.True(serverGoes || PlaceShown(bob) == 1);
    }

    [Fact]
    public void A_player_whom_everyone_leaves_during_the_wait_is_told_so_when_it_ends()
    {
        var ann = Party.Add("Ann");
        Meet(EGameMode.Battleroyale, ann);
        var visitor = Party.AddStranger("Eve");
        Network.Join(visitor, visitor.ListedRooms[0].Name).Disconnect();

        // Stops two seconds short of the full wait to see that Ann has not been sent away early.
        // The notice must then come within the five seconds that Acknowledge allows.
        Network.Run(OnlineBattleroyaleModeBootstrapper.WaitSeconds - 2);
        Assert.True(ann.IsInMatch);
        Acknowledge(ann, "FAILED_COLLECT_PLAYERS");
        ann.WaitFor(EEntityType.Lobby);

        Assert.Equal(0, Network.Server.ConnectionCount);
    }

    private void AwaitDrop(GameDriver game) =>
        Network.Until(() => game.Match.MapController.DeathZoneController.ZoneIsActive, seconds: 35);

    private static List<string> Crates(GameDriver game) =>
    [
        .. game.Match.DropBoxStorage.GetDropBoxes()
            .Select(box => $"{CrateText.Of(box.Position)} {CrateText.Of(box.GetItems())}"),
    ];

    private static IEnumerable<string> Weapons(GameDriver owner, GameDriver on) =>
        CopyOf(owner, on).WeaponsController.GetWeapons().Select(weapon => weapon.WeaponData.Key);
}
