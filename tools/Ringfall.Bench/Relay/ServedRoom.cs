/*
 * Plays a load room through real RoomClient connections to a server on the loopback address. The
 * constructor builds one client per seat from shared options and routes whatever each receives to
 * Hear. Pump moves a single client toward the room, and Send raises an event there for the other
 * players.
 */
using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Relay;

/// <summary>A room of the game's own clients at the real server.</summary>
internal sealed class ServedRoom : LoadRoom
{
    private readonly RoomClient[] _clients;

    public ServedRoom(int port, IPAddress address)
    {
        var options = new ClientOptions(ServerAddress.Loopback(port)) { KeepsAlive = false, LocalAddress = address };
        _clients = [.. Enumerable.Range(0, RelayBenchmark.RoomSize).Select(_ => new RoomClient(options))];
        foreach (var client in _clients)
            client.EventReceived += (code, content, _) => Hear(code, content);
    }

    public override void Dispose() => Array.ForEach(_clients, client => client.Dispose());

    protected override void Send(int player, byte code, object content, bool reliable) =>
        _clients[player].RaiseEvent(code, content, EventReceivers.Others, reliable);

    /// <summary>
    /// Each call makes at most one request, chosen by the state the client is in after pumping.
    /// Player 0 creates the room; the rest wait in the lobby until its Room is set, because they
    /// join by that room's name. Once timers are due, a disconnected client is not connected again
    /// and Pump returns false for it.
    /// </summary>
    protected override bool Pump(int player)
    {
        var client = _clients[player];
        client.Pump();
        if (client.State == ClientState.Disconnected && Tally.TimersDue == 0)
            client.ConnectToRegion(RegionCode.eu);
        else if (client.State == ClientState.ConnectedToMaster)
            client.JoinLobby(RoomSteps.Lobby);
        else if (client.State == ClientState.JoinedLobby && player == 0)
            client.CreateRoom(new RoomSettings(RelayBenchmark.RoomSize) { IsVisible = false });
        else if (client.State == ClientState.JoinedLobby && _clients[0].Room is { } room)
            client.JoinRoom(room.Name);

        return client.State == ClientState.JoinedRoom;
    }
}
