/*
 * Runs the game's network services against servers and other clients that live in the test.
 * Stepping the network also steps the game, so Run and Until drive both sides together. The game's
 * traffic goes through a proxy that can be told to lose it. Callbacks and events write short notes
 * into one list, and the tests compare that list as a whole, so an extra, missing or misplaced
 * note fails them. EnterLobby brings the game online, while Peer and Host provide the other
 * players.
 */
using Ringfall.Driver;
using Ringfall.Driver.Network;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Startup;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Network.Services.Players;
using Ringfall.Game.Network.Services.Rooms;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Properties = System.Collections.Generic.Dictionary<string, object?>;

namespace Ringfall.Game.Tests.Network;

public sealed class NetworkServicesTests : IDisposable
{
    private static readonly ServerAddress Nowhere = ServerAddress.Loopback(9);

    /// <summary>
    /// The region listed first gets an address that is expected to stay silent, so picking the
    /// first entry would not pass for picking the quickest.
    /// </summary>
    private readonly NetworkRig _network = new(options => options with
    {
        Regions = [new(RegionCode.jp, Nowhere), new(RegionCode.eu)],
    });

    private readonly LossyProxy _line;
    private readonly GameRig _game;
    private readonly List<string> _heard = [];

    public NetworkServicesTests()
    {
        // The proxy has to exist before the game, whose options need its address.
        _line = _network.AddProxy();
        _game = new GameRig(network: _network.Options(_line.Address));
        _network.Stepping += () => _game.Step();
    }

    private INetworkContainer Services => _game.Shared.NetworkContainer;

    public void Dispose()
    {
        // The game closes first, while the network it talks to is still there.
        _game.Dispose();
        _network.Dispose();
    }

    [Fact]
    public void The_best_region_is_the_quickest_that_answers_and_pings_are_measured_again_from_a_lobby()
    {
        var regions = Services.NetworkRegionProvider;
        // Asked before there is any connection, this has to fail through its callback; the same
        // question is put again once the name server has answered.
        regions.GetBestRegion(code => _heard.Add($"{code}"), Note("not connected"));
        Services.NetworkConnector.ConnectToNameServer(
            () => regions.GetBestRegion(code => _heard.Add($"{code}"), Note("no region")), Note("failed"));
        _network.Run(3);
        Assert.Equal(["not connected", "eu"], _heard);

        EnterLobby();
        IReadOnlyDictionary<RegionCode, int>? pings = null;
        regions.GetRegionPings(result => pings = result, Note("no pings"));
        _network.Until(() => pings is not null);
        // A region that did not answer is reported with ping 0, so 0 does not mean fastest.
        Assert.Equal((0, true), (pings![RegionCode.jp], pings[RegionCode.eu] > 0));
    }

    [Theory]
    [InlineData("connect")]
    [InlineData("regions")]
    [InlineData("lobby")]
    public void A_request_that_is_never_answered_fails_within_seconds(string request)
    {
        var connector = Services.NetworkConnector;
        // Two of the requests need an earlier stage of the connection, which is reached while the
        // line still works. Connecting needs none.
        if (request == "regions")
            Await(done => connector.ConnectToNameServer(done, null));
        if (request == "lobby")
            Await(done => connector.ConnectToGameServer(RegionCode.eu, done, null));

        // From here on nothing gets through, so only a time limit in the game can end the request.
        _line.Loss = 1;
        if (request == "connect")
            connector.ConnectToNameServer(Note("done"), Note("failed"));
        else if (request == "regions")
            Services.NetworkRegionProvider.GetBestRegion(_ => _heard.Add("done"), Note("failed"));
        else
            connector.ConnectAndJoinLobby("lobby", LobbyKind.Default, Note("done"), Note("failed"));
        _network.Run(3.5);

        // Exactly one note: the failure is reported once, and success is not reported at all.
        Assert.Equal(["failed"], _heard);
    }

    [Fact]
    public void The_room_list_survives_whatever_other_clients_put_into_their_rooms()
    {
        Host(new Properties { ["name"] = 5, ["gameMode"] = 1 });
        Host(new Properties { ["gameMode"] = 0 });
        Host(new Properties { ["name"] = "no mode" });
        Host(new Properties { ["name"] = "text for a mode", ["gameMode"] = "0" });
        Host(new Properties { ["name"] = "unknown mode", ["gameMode"] = 7 });
        EnterLobby();

        // Two of the five rooms remain. A name that is not text becomes null and a missing one
        // "EMPTY_NAME", but a room whose mode is missing, written as text or unknown is left out.
        Assert.Equal(
            [(null, EGameMode.Battleroyale), ("EMPTY_NAME", EGameMode.Deathmatch)],
            Services.NetworkRoomsProvider.GetRooms().Select(room => (room.RoomName, room.GameMode)));
    }

    [Fact]
    public void A_created_room_reports_its_members_properties_and_events_until_the_container_is_disposed()
    {
        var (events, room) = (Services.NetworkEventsProvider, Services.NetworkRoomDataProvider);
        // Room data has no default outside a room; asking for it throws.
        Assert.Throws<UnusableRoomException>(() => room.GetLevel());
        events.OnJoinInRoom += (_, isMaster) => _heard.Add($"entered {isMaster}");
        events.OnPlayerConnected += id => _heard.Add($"joined {id}");
        events.OnChangePlayerProperty += (id, key) => _heard.Add($"{id} set {key}");
        events.OnReciveEvent += (code, content, sender) => _heard.Add($"{code} {content} from {sender}");
        events.OnReciveDictionaryEvent += (code, table, sender) => _heard.Add($"{code} [{table[4]}] from {sender}");
        events.OnDisconnect += Note("disconnected");
        EnterLobby();

        Services.NetworkRoomCreator.CreateRoom("Mine", EGameMode.Battleroyale, "Island", weaponLevel: 7, maxPlayers: 4);
        var guest = Peer();
        var listing = Assert.Single(guest.ListedRooms);
        // Two properties set in one call are heard as two events, one for each key.
        _network.Join(guest, listing.Name).SetProperties(new Properties { ["k"] = 1, ["d"] = 2 });
        guest.RaiseEvent(30, 5f, EventReceivers.Others, reliable: true);
        guest.RaiseEvent(1, new Dictionary<byte, object?> { [4] = "Bat" }, EventReceivers.Others, reliable: true);
        _network.Run(0.1);

        // The lobby sees name, mode as a number, and level. The map is not among the listed
        // properties, though the room itself knows it below.
        Assert.Equal(new Properties { ["name"] = "Mine", ["gameMode"] = 1, ["level"] = 7 }, listing.Properties);
        Assert.Equal(("Island", EGameMode.Battleroyale, 7), (room.GetMapKey(), room.GetGameMode(), room.GetLevel()));
        // The creator holds place 0 and the guest place 1, with 2 as the id that the events report
        // as well.
        Assert.Equal(new NetworkPlayerData(2, "guest", false, false), Services.NetworkPlayersProvider.GetPlayers()[1]);
        Assert.Equal(2, Services.NetworkPlayersProperties.GetProperty(2, "d"));

        // The connector still works after this, but leaving the room and disconnecting must add no
        // note: "disconnected" is missing from the list below.
        Services.Dispose();
        Await(done => Services.NetworkConnector.LeaveAndJoinLobby("lobby", done, null));
        Services.NetworkConnector.Disconnect();
        Assert.Equal(["entered True", "joined 2", "2 set k", "2 set d", "30 5 from 2", "1 [Bat] from 2"], _heard);
    }

    private Action Note(string text) => () => _heard.Add(text);

    /// <summary>
    /// Starts a request and runs the network until its success callback comes. Callers pass null
    /// for the failure callback, so a failed request shows only in Until never being satisfied.
    /// </summary>
    private void Await(Action<Action> begin)
    {
        var isDone = false;
        begin(() => isDone = true);
        _network.Until(() => isDone);
    }

    private void EnterLobby()
    {
        // The lobby can be joined only after the game server has been reached, so the first wait
        // must end before the second request begins.
        Await(done => Services.NetworkConnector.ConnectToGameServer(RegionCode.eu, done, null));
        Await(done => Services.NetworkConnector.ConnectAndJoinLobby("lobby", LobbyKind.Default, done, null));
    }

    private RoomClient Peer()
    {
        // The guest takes over the game's own app id and version, so that the two can meet in the
        // same rooms.
        var peer = _network.AddClient("guest");
        (peer.AppId, peer.GameVersion) = (_game.Shared.Settings.NetworkAppId, NetworkBootstrapper.GameVersion);
        return _network.EnterLobby(peer);
    }

    /// <summary>
    /// Lists all the given properties, so that even the malformed ones reach the lobby. Each room
    /// gets a new guest as its creator.
    /// </summary>
    private void Host(Properties properties) =>
        _network.Create(Peer(), new RoomSettings(10) { Properties = properties, ListedKeys = properties.Keys });
}
