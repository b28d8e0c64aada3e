using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Rooms.Tests.Service;

/// <summary>What one address, one room or one lobby may cost the server, and what those beyond it are told.</summary>
public sealed class BoundsTests
{
    private static readonly IPAddress Home = IPAddress.Loopback;
    private static readonly IPAddress Neighbour = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.3");

    [Fact]
    public void An_address_holds_no_more_connections_than_its_bound_and_others_still_get_in()
    {
        using var rig = Rig(new ServerLimits { ConnectionsPerAddress = 3 });
        var household = Connect(rig, Home, 4);

        Assert.Equal(3, household.Count(client => client.State == ClientState.ConnectedToNameServer));
        Assert.Single(household, client => client.State == ClientState.Disconnected);
        rig.InLobby("neighbour", from: Neighbour);
    }

    [Fact]
    public void The_last_connections_are_kept_for_addresses_that_hold_none()
    {
        using var rig = Rig(new ServerLimits { Connections = 4, ReservedConnections = 2 });
        var household = Connect(rig, Home, 3);
        var strangers = Connect(rig, Neighbour, 1).Concat(Connect(rig, Elsewhere, 1)).ToArray();
        var late = Connect(rig, IPAddress.Parse("127.0.0.4"), 1);

        Assert.Equal(2, household.Count(client => client.State == ClientState.ConnectedToNameServer));
        Assert.All(strangers, client => Assert.Equal(ClientState.ConnectedToNameServer, client.State));
        Assert.Equal(ClientState.Disconnected, Assert.Single(late).State);
    }

    [Fact]
    public void A_connection_whose_client_never_acknowledges_the_welcome_ends_within_the_hello_time()
    {
        using var rig = Rig(new ServerLimits { HelloMilliseconds = 2000 });
        using var mute = LoopbackSocket.Open();
        mute.SendTo(ConnectRequest.Capture(rig), new IPEndPoint(IPAddress.Loopback, rig.Address.Port));

        rig.Run(1.5);
        Assert.Equal(1, rig.Server.ConnectionCount);
        rig.Run(0.7);
        Assert.Equal(0, rig.Server.ConnectionCount);
    }

    [Fact]
    public void Handshakes_on_a_bad_line_finish_well_within_the_hello_time()
    {
        const int Clients = 12;
        using var rig = Rig(new ServerLimits());
        var clients = Enumerable.Range(0, Clients).Select(client =>
        {
            var line = rig.AddProxy();
            (line.Loss, line.Delay) = (0.1, TimeSpan.FromMilliseconds(150));
            return rig.AddClient($"far{client}", line.Address);
        }).ToArray();

        Array.ForEach(clients, client => client.ConnectToRegion(RegionCode.eu));
        rig.Run(8);

        Assert.All(clients, client => Assert.Equal(ClientState.ConnectedToMaster, client.State));
        Assert.Equal(Clients, rig.Server.ConnectionCount);
    }

    [Fact]
    public void A_refusal_is_logged_in_one_line_once_an_address_and_minute()
    {
        using var rig = Rig(new ServerLimits { ConnectionsPerAddress = 1 });
        Connect(rig, Home, 1);
        var refused = rig.AddClient("refused", from: Home);
        for (var attempt = 0; attempt < 5; attempt++)
        {
            refused.ConnectToNameServer();
            rig.Until(() => refused.State == ClientState.Disconnected);
        }

        Assert.Equal(["Refused 127.0.0.1: it holds 1 connections, the most that one address may."], Refusals());
        rig.Run(65);
        Assert.Equal("Refused 127.0.0.1 4 more times.", Refusals()[^1]);
        Assert.Equal(2, Refusals().Length);

        string[] Refusals() => [.. rig.Log.Warnings.Where(line => line.StartsWith("Refused", StringComparison.Ordinal))
            .Select(line => line.Trim())];
    }

    [Fact]
    public void A_room_holds_no_more_than_the_bound_whatever_its_creator_asks()
    {
        using var rig = Rig(new ServerLimits());
        var master = rig.Create(rig.InLobby("ann"), new RoomSettings(byte.MaxValue));
        for (var member = 1; member < 10; member++)
            rig.Join(rig.InLobby($"member{member}", from: Neighbour), master.Room!.Name);
        var late = rig.InLobby("late", from: Elsewhere);
        var diary = new Diary(late);

        late.JoinRoom(master.Room!.Name);
        rig.Run(1);

        Assert.Equal(10, master.Room.Capacity);
        Assert.Equal(10, master.Room.Members.Count);
        Assert.Equal(["failed RoomFull"], diary);
    }

    [Fact]
    public void A_room_beyond_what_it_may_cost_loses_its_own_positions_and_no_other_room_does()
    {
        const int LoudPerStep = 20;
        const int CalmPerStep = 5;
        const double Seconds = 5;
        using var rig = Rig(new ServerLimits { RoomDeliveriesPerSecond = 600 });
        var loud = rig.Create(rig.InLobby("loud"));
        var hearer = rig.Join(rig.InLobby("hearer"), loud.Room!.Name);
        var calm = rig.Create(rig.InLobby("calm", from: Neighbour));
        var listener = rig.Join(rig.InLobby("listener", from: Neighbour), calm.Room!.Name);
        var (heard, listened) = (0, 0);
        hearer.EventReceived += (_, _, _) => heard++;
        listener.EventReceived += (_, _, _) => listened++;
        var position = new Dictionary<byte, object?> { [0] = 1, [1] = Vector3.One, [7] = 1.0 };
        rig.Stepping += () =>
        {
            for (var i = 0; i < LoudPerStep; i++)
                loud.RaiseEvent(0, position, EventReceivers.Others, reliable: false);
            for (var i = 0; i < CalmPerStep; i++)
                calm.RaiseEvent(0, position, EventReceivers.Others, reliable: false);
        };

        rig.Run(Seconds);

        var steps = Seconds / NetworkRig.StepLength.TotalSeconds;
        Assert.InRange(listened, CalmPerStep * (steps - 2), CalmPerStep * steps);
        Assert.InRange(heard, 600 * (Seconds - 1), 600 * (Seconds + 2));
        Assert.Equal(ClientState.JoinedRoom, loud.State);
    }

    [Fact]
    public void An_address_that_joins_the_lobby_again_and_again_is_dropped_and_others_still_see_every_room()
    {
        using var rig = Rig(new ServerLimits { LobbyBytesPerMinute = 4000 });
        for (var room = 0; room < 3; room++)
            rig.Create(rig.InLobby($"host{room}", from: Elsewhere), Listed($"{room}{new string('x', 400)}"));
        var joiner = rig.InLobby("joiner");

        var joins = 1;
        for (; joins < 10 && joiner.State == ClientState.JoinedLobby; joins++)
        {
            joiner.JoinLobby(RoomSteps.Lobby);
            rig.Until(() => joiner.State is ClientState.JoinedLobby or ClientState.Disconnected);
        }

        Assert.Equal((ClientState.Disconnected, 3), (joiner.State, joins - 1));
        Assert.Equal(3, rig.InLobby("other", from: Neighbour).ListedRooms.Count);
    }

    [Fact]
    public void A_lobby_hears_of_changes_at_the_pace_of_its_member_and_in_the_end_of_every_one()
    {
        const int Rooms = 10;
        using var rig = Rig(new ServerLimits { LobbyChangeBytesPerSecond = 1000, BurstSeconds = 1 });
        var hosts = Enumerable.Range(0, Rooms).Select(room => rig.InLobby($"host{room}", from: Elsewhere)).ToArray();
        for (var room = 0; room < Rooms; room++)
            rig.Create(hosts[room], Listed($"{room}{new string('x', 400)}"));
        var watcher = rig.InLobby("watcher");
        Assert.Equal(Rooms, watcher.ListedRooms.Count(room => room.IsOpen));

        // Each room closes and opens twice and stays closed: some 4 KB of changes, of which only the last counts.
        foreach (var open in (bool[])[false, true, false, true, false])
            Array.ForEach(hosts, host => host.SetRoomOpen(open));
        rig.Run(1);
        Assert.InRange(watcher.ListedRooms.Count(room => !room.IsOpen), 1, Rooms - 3);

        rig.Run(4);
        Assert.All(watcher.ListedRooms, room => Assert.False(room.IsOpen));
    }

    [Fact]
    public void A_burst_of_lobby_changes_is_spread_over_the_ticks_of_the_server_and_every_member_hears_it_all()
    {
        const int Rooms = 10;
        using var rig = Rig(new ServerLimits { LobbyChangeBytesPerTick = 1000 });
        var hosts = Enumerable.Range(0, Rooms).Select(room => rig.InLobby($"host{room}", from: Elsewhere)).ToArray();
        for (var room = 0; room < Rooms; room++)
            rig.Create(hosts[room], Listed($"{room}{new string('x', 400)}"));
        RoomClient[] watchers = [rig.InLobby("ann"), rig.InLobby("bob", from: Neighbour)];

        // Twenty changes of some 430 bytes each: a tick tells no more than three of them.
        Array.ForEach(hosts, host => host.SetRoomOpen(false));
        var (heard, most) = (0, 0);
        rig.Until(() =>
        {
            var now = watchers.Sum(watcher => watcher.ListedRooms.Count(room => !room.IsOpen));
            (heard, most) = (now, Math.Max(most, now - heard));
            return heard == watchers.Length * Rooms;
        });

        Assert.InRange(most, 1, 3);
    }

    private static NetworkRig Rig(ServerLimits limits) => new(options => options with { Limits = limits });

    private static RoomSettings Listed(string name) => new(10)
    {
        Properties = new Dictionary<string, object?> { ["name"] = name },
        ListedKeys = ["name"],
    };

    /// <summary>Clients from one address that connect one after the other and stay; some may be refused.</summary>
    private static RoomClient[] Connect(NetworkRig rig, IPAddress from, int count)
    {
        var clients = Enumerable.Range(0, count).Select(client => rig.AddClient($"{from}-{client}", from: from))
            .ToArray();
        foreach (var client in clients)
        {
            client.ConnectToNameServer();
            rig.Until(() => client.State is ClientState.ConnectedToNameServer or ClientState.Disconnected);
        }

        return clients;
    }
}
