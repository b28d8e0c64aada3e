/*
 * Runs room clients against servers on loopback to check how they connect, measure regions, time
 * out, reconnect and stay connected. Most tests let a NetworkRig move its server, proxies and
 * clients in steps, and use a Diary to compare the callbacks a client raised. The loopback host
 * test has no rig and waits in real time instead.
 */
using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Rooms.Tests.Client;

public sealed class ConnectionTests
{
    [Fact]
    public void Regions_are_listed_pinged_side_by_side_and_reached_at_their_own_servers()
    {
        using var far = new NetworkRig();
        // Bound but never read, so pings to its port get no answer.
        using var silent = LoopbackSocket.Open();
        var nowhere = ServerAddress.Loopback(((IPEndPoint)silent.LocalEndPoint!).Port);
        // One region has no address of its own, one points at the second server and one at the
        // silent socket, which gives the three ping results below.
        using var rig = new NetworkRig(options => options with
        {
            Regions = [new(RegionCode.eu), new(RegionCode.us, far.Address), new(RegionCode.jp, nowhere)],
        });
        // The second server moves only when its own rig is stepped, so it is tied to the first
        // rig's steps.
        rig.Stepping += far.Step;
        var proxy = rig.AddProxy();
        proxy.Delay = TimeSpan.FromMilliseconds(90);
        var client = rig.AddClient("ann", proxy.Address);
        var diary = new Diary(client);

        client.ConnectToNameServer();
        Assert.Equal(ClientState.ConnectingToNameServer, client.State);
        rig.Until(() => client.RequestRegions());
        rig.Until(() => client.Regions is not null);
        var pinger = client.CreatePinger();
        foreach (var region in client.Regions!)
            pinger.Ping(region);
        rig.Until(() => pinger.IsDone, seconds: 2);

        // The eu region is reached through the proxy, whose delay of 90 ms shows in the ping; the
        // us region is reached directly.
        Assert.InRange(client.Regions[0].Ping, 120, 300);
        Assert.InRange(client.Regions[1].Ping, 1, 50);
        // A region that never answers keeps a ping of 0 and still lets the pinger finish.
        Assert.Equal(0, client.Regions[2].Ping);

        client.ConnectToRegion(RegionCode.us);
        rig.Run(5);
        Assert.Equal((ClientState.ConnectedToMaster, RegionCode.us), (client.State, client.CurrentRegion));
        Assert.Equal((0, 1), (rig.Server.ConnectionCount, far.Server.ConnectionCount));
        // Moving from one server to the next must not be reported as a disconnect.
        Assert.Empty(diary);

        client.Disconnect();
        Assert.Equal(3, client.Regions.Count);
    }

    [Theory]
    [InlineData("silence", DisconnectCause.TimedOut)]
    [InlineData("full server", DisconnectCause.Refused)]
    [InlineData("unlisted region", DisconnectCause.UnknownRegion)]
    public void A_connect_that_cannot_succeed_ends_within_the_time_out(string obstacle, DisconnectCause cause)
    {
        // With room for no connections the server refuses the first one; the other cases need one
        // place.
        var limits = new ServerLimits { Connections = obstacle == "full server" ? 0 : 1 };
        using var rig = new NetworkRig(options => options with { Limits = limits });
        var proxy = rig.AddProxy();
        // A loss of 1 drops every packet, so the client hears neither a yes nor a no.
        proxy.Loss = obstacle == "silence" ? 1 : 0;
        var client = rig.AddClient("ann", proxy.Address);
        var diary = new Diary(client);

        client.ConnectToRegion(RegionCode.kr);
        Assert.NotEqual(ClientState.Disconnected, client.State);
        rig.Run(3.1);

        Assert.Equal(ClientState.Disconnected, client.State);
        // One entry, so the failure is reported once and with its cause.
        Assert.Equal([$"disconnected {cause}"], diary);
    }

    [Fact]
    public void Disconnecting_inside_a_callback_and_connecting_at_once_leaves_the_old_connection_behind()
    {
        using var rig = new NetworkRig();
        var ann = rig.Create(rig.InLobby("ann"));
        var bob = rig.Join(rig.InLobby("bob"), ann.Room!.Name);
        var diary = new Diary(bob);
        // Pumps from within a pump and disconnects twice, which the client has to bear before it
        // connects anew.
        bob.EventReceived += (_, _, _) =>
        {
            bob.Disconnect();
            bob.Pump();
            bob.Disconnect();
            bob.ConnectToRegion(RegionCode.eu);
        };

        ann.RaiseEvent(1, "first", EventReceivers.Others, reliable: true);
        // Raised together with the first, so it may already be waiting when bob disconnects; it
        // must not reach him any more.
        ann.RaiseEvent(1, "second", EventReceivers.Others, reliable: true);
        rig.Run(5);

        // Leaving by his own call adds no "disconnected" entry.
        Assert.Equal(["event 1 first from 1"], diary);
        Assert.Equal(ClientState.ConnectedToMaster, bob.State);
        Assert.Single(ann.Room.Members);
    }

    [Fact]
    public void Members_share_a_server_time_that_advances_between_packets()
    {
        using var rig = new NetworkRig();
        var slow = rig.AddProxy();
        slow.Delay = TimeSpan.FromMilliseconds(100);
        var ann = rig.InLobby("ann");
        var bob = rig.InLobby("bob", slow.Address);
        rig.Run(3);

        // The tolerance is far below bob's delay of 100 ms, so his clock has to allow for the time
        // packets take.
        Assert.Equal(ann.ServerTime, bob.ServerTime, tolerance: 0.035);
        var before = ann.ServerTime;
        // Moves the time without a step, so no packet can have brought the new value.
        rig.Time.Advance(TimeSpan.FromMilliseconds(0.5));
        Assert.Equal(0.0005, ann.ServerTime - before, tolerance: 1e-6);
    }

    [Fact]
    public void A_client_that_is_not_pumped_stays_connected_and_hears_everything_afterwards()
    {
        using var rig = new NetworkRig();
        var ann = rig.Create(rig.InLobby("ann"));
        using var bob = new RoomClient(rig.Options() with { KeepsAlive = true });
        // Pumped through a handler of the test's own, so that pumping can be stopped below while
        // the rig goes on.
        rig.Stepping += bob.Pump;
        rig.Join(rig.EnterLobby(bob), ann.Room!.Name);
        var diary = new Diary(bob);

        rig.Stepping -= bob.Pump;
        ann.RaiseEvent(1, "while loading", EventReceivers.Others, reliable: true);
        for (var tenth = 0; tenth < 50; tenth++)
        {
            rig.Run(0.1);
            // The rig's steps take hardly any real time; the pause gives work outside them a
            // chance to run, 1.5 seconds in all.
            Thread.Sleep(30);
        }

        Assert.Empty(diary);
        bob.Pump();
        Assert.Equal(["event 1 while loading from 1"], diary);
        Assert.Equal(2, ann.Room.Members.Count);
    }

    [Fact]
    public void The_first_copy_hosts_on_loopback_and_the_next_takes_over_when_it_is_gone()
    {
        int port;
        // Borrows a free port and closes the probe at the end of the block, before a host needs
        // the port.
        using (var probe = LoopbackSocket.Open())
            port = ((IPEndPoint)probe.LocalEndPoint!).Port;
        using var first = new LoopbackHost(new ServerOptions { Port = port });
        using var second = new LoopbackHost(new ServerOptions { Port = port });

        Connect(first);
        Connect(second);
        Assert.Equal((true, false), (first.IsHosting, second.IsHosting));

        // Frees the port for the second host. The using declaration disposes the first host again
        // at the end, so a second Dispose must do no harm.
        first.Dispose();
        Connect(second);
        Assert.True(second.IsHosting);

        static void Connect(LoopbackHost host)
        {
            // EnsureServer runs before the client connects, which is where a host starts serving
            // or finds that another already does.
            using var client = new RoomClient(new ClientOptions(host.Address) { BeforeConnect = host.EnsureServer });
            client.Timeout = TimeSpan.FromSeconds(30);
            for (client.ConnectToNameServer(); client.State == ClientState.ConnectingToNameServer; client.Pump())
                Thread.Sleep(1);
            Assert.Equal(ClientState.ConnectedToNameServer, client.State);
        }
    }
}
