/*
 * Runs the online screens with a Party, which holds the server, the games and the strangers that
 * fill the rooms. Lobby shoots the room list before and after Populate makes the rooms, then the
 * friends and the regions. Match seats four games in one room, lets autopilots fight, and waits
 * for a lively moment on the host's screen. Each method has its own party, disposed at the end.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Tour.Tours;

/// <summary>The online lobby and an online match, against a real server on loopback.</summary>
internal static class OnlineTour
{
    /// <summary>
    /// How long, on the host's clock, Match holds out for a crowded picture before it settles for a
    /// plainer one.
    /// </summary>
    private const float PatienceSeconds = 90f;

    private static readonly (RegionCode Code, int Ping)[] FarRegions =
    [
        (RegionCode.us, 70), (RegionCode.asia, 200), (RegionCode.jp, 260), (RegionCode.au, 330), (RegionCode.usw, 130),
        (RegionCode.sa, 180), (RegionCode.cae, 90), (RegionCode.@in, 140),
    ];

    /// <summary>
    /// Goose and Pixel are also among the friends given to the player in Lobby, so the friends list
    /// has hosts in it.
    /// </summary>
    private static readonly (string Host, string Name, EGameMode Mode, int Members)[] Rooms =
    [
        ("Goose", "Goose's room", EGameMode.Battleroyale, 6),
        ("Viper", "Lunch break brawl", EGameMode.Deathmatch, 3),
        ("Nova", "Winner takes the crown", EGameMode.Battleroyale, 10),
        ("Pixel", "Pixel's room", EGameMode.Deathmatch, 8),
        ("Mango", "Beginners welcome", EGameMode.Battleroyale, 1),
    ];

    public static void Lobby(Studio studio)
    {
        // The far regions are the one server again, each behind a line of its own length.
        var regions = new List<RegionListing> { new(RegionCode.eu) };
        // The proxies come from the party's network, so the party is made first and the far
        // regions are added to the same list afterwards, before any game joins.
        using var party = new Party(options => options with { Regions = regions });
        foreach (var (code, ping) in FarRegions)
        {
            var line = party.Network.AddProxy();
            // The delay is half the ping, as a ping goes there and back: 70 gives 35 milliseconds.
            line.Delay = TimeSpan.FromMilliseconds(ping / 2.0);
            regions.Add(new RegionListing(code, line.Address));
        }

        var game = party.Add("Maverick", setUp: rig => studio.SetUp(rig), prepare: shared =>
            Array.ForEach(["Goose", "Iceman", "Pixel", "Jester"], shared.PlayerData.Friends.AddFriend));
        game.ClickThrough("Battle", "Online");
        studio.Shoot(game, "online-connecting");
        // The empty list has to be seen and shot before Populate runs, since nothing here takes
        // the rooms away again.
        game.WaitUntil(() => game.IsShown("Rooms/Empty"));
        Shoot("online-no-rooms");

        Populate(party);
        game.WaitUntil(() => game.FindAll("Room").Count() == Rooms.Length);
        Shoot("online-rooms");
        game.Click("FriendsTab");
        Shoot("online-friends");
        game.ClickThrough("Region");
        game.WaitUntil(() => !game.IsShown("Measuring"));
        Shoot("online-regions");

        void Shoot(string name)
        {
            // The pointer is moved off the control it last clicked, so that control is not shot as
            // if pointed at.
            game.PointAt(Vector2.Zero);
            game.Wait(2f);
            studio.Shoot(game, name);
        }
    }

    public static void Match(Studio studio)
    {
        using var party = new Party();
        string[] nicknames = ["Maverick", "Goose", "Viper", "Nova"];
        // ToList adds the players once, here and in seat order. Left as a query, it would add them
        // anew on every pass.
        var games = nicknames.Select((nickname, seat) =>
            party.Add(nickname, setUp: rig => studio.SetUp(rig), prepare: shared => Dress(shared, seat))).ToList();
        var host = games[0];

        host.GoOnline().CreateRoom(EGameMode.Deathmatch);
        // The room has to be up before a guest can join it, so the host waits to be in the online
        // game first.
        host.WaitFor(EEntityType.OnlineGame);
        foreach (var guest in games.Skip(1))
            guest.GoOnline().JoinRoom();
        games[^1].WaitFor(EEntityType.OnlineGame);

        var pilots = games.ConvertAll(game => new Autopilot(game));
        var patienceEnds = host.Engine.Clock.Time + PatienceSeconds;
        // The demand is worked out afresh at each check: above 2 for the first 90 seconds, then
        // above 0 for the 70 that are left of the 160.
        host.WaitUntil(() => IsUnderFire(host, enemies: host.Engine.Clock.Time < patienceEnds ? 2 : 0), seconds: 160f);
        studio.Shoot(host, "online-match");
        pilots.ForEach(pilot => pilot.Dispose());
    }

    /// <summary>
    /// True when the player is alive, can be hurt and has lost health, with more than the given
    /// number of live characters within 9 units. The comparison is strict, so 2 asks for at least
    /// three.
    /// </summary>
    private static bool IsUnderFire(GameDriver game, int enemies) =>
        game.Player is { IsLive: true, CharacterModel.IsInvulnerability: false } player
        && player.CharacterModel.Hp < player.CharacterModel.MaxHp
        && game.Match.CharacterMediator.GetCharacters()
            .Count(other => other.IsLive && Vector3.Distance(other.Position, player.Position) < 9f) > enemies;

    private static void Dress(SharedContainer shared, int seat)
    {
        // Seats 0 to 3 take entries 0, 2, 4 and 6, so each player looks different. Both skin lists
        // need at least seven entries.
        shared.PlayerData.SkinsStorage.SetCurrentBodySkin(shared.SkinDataProvider.GetSkinDatas()[2 * seat].Key);
        shared.PlayerData.SkinsStorage.SetCurrentHeadSkin(shared.SkinHeadDataProvider.GetSkinDatas()[2 * seat].Key);
    }

    private static void Populate(Party party)
    {
        // Iceman is connected but in no room, unlike the friends who host, while Jester is never
        // added to the party.
        party.AddStranger("Iceman");
        foreach (var (nickname, name, mode, members) in Rooms)
        {
            var host = party.AddHost(nickname, name, mode, mapKey: "", level: 1);
            // The host is the first member, so counting starts at 1: a room of 6 gets five guests,
            // and a room of 1 gets none.
            for (var guest = 1; guest < members; guest++)
                party.Network.Join(party.AddStranger("Guest"), host.Room!.Name);
        }
    }
}
