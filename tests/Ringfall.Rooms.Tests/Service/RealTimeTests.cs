using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Rooms.Tests.Service;

/// <summary>
/// The server as it runs for players: on the wall clock, on a thread of its own. It runs alone, since it would take
/// the wall-clock time that the stepped tests' lossy lines count on.
/// </summary>
[Collection(nameof(RealTimeTests))]
[CollectionDefinition(nameof(RealTimeTests), DisableParallelization = true)]
public sealed class RealTimeTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly RoomServer _server = new(new ServerOptions { Bind = IPAddress.Loopback, Port = 0 });
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public RealTimeTests()
    {
        _thread = new Thread(() => _server.Run(_stop.Token)) { IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _server.Dispose();
        _stop.Dispose();
    }

    [Fact]
    public void Empty_and_stray_datagrams_stop_nobody_from_being_served()
    {
        using (var stranger = LoopbackSocket.Open())
        {
            var server = new IPEndPoint(IPAddress.Loopback, _server.Port);
            var random = new Random(7);
            for (var i = 0; i < 50; i++)
            {
                var junk = new byte[i % 5 == 0 ? 0 : random.Next(1, 200)];
                random.NextBytes(junk);
                stranger.SendTo(junk, server);
            }
        }

        var (ann, bob) = (Client("ann"), Client("bob"));
        using (ann)
        using (bob)
        {
            Until(() => ann.State == ClientState.ConnectedToMaster && bob.State == ClientState.ConnectedToMaster, ann, bob);
            ann.JoinLobby(RoomSteps.Lobby);
            bob.JoinLobby(RoomSteps.Lobby);
            Until(() => ann.State == ClientState.JoinedLobby && bob.State == ClientState.JoinedLobby, ann, bob);
            ann.CreateRoom(new RoomSettings(2) { IsVisible = false });
            Until(() => ann.Room is not null, ann, bob);
            bob.JoinRoom(ann.Room!.Name);
            Until(() => bob.Room is not null, ann, bob);

            var heard = new List<object?>();
            bob.EventReceived += (code, content, _) => heard.Add(content);
            for (var i = 0; i < 20; i++)
                ann.RaiseEvent(3, i, EventReceivers.Others, reliable: true);
            Until(() => heard.Count == 20, ann, bob);
            Assert.Equal(Enumerable.Range(0, 20).Cast<object?>(), heard);
        }
    }

    private RoomClient Client(string name)
    {
        var client = new RoomClient(new ClientOptions(ServerAddress.Loopback(_server.Port)))
        {
            Nickname = name,
            UserId = name,
        };
        client.ConnectToRegion(RegionCode.eu);
        return client;
    }

    private static void Until(Func<bool> condition, params RoomClient[] clients)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The server did not answer in time.");
            foreach (var client in clients)
                client.Pump();
            Thread.Sleep(1);
        }
    }
}
