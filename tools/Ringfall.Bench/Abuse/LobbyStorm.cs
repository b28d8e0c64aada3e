using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Four hundred listed rooms, each holding one member and as much to show in the lobby as a room may, from 200
/// addresses; once they stand, sixty clients from four more join the lobby again and again, 25 times a second each.
/// </summary>
internal sealed class LobbyStorm : Attack
{
    public const string Title = "lobby_storm";

    private const int HolderAddresses = 200;
    private const int Holders = 400;
    private const int StormAddresses = 4;
    private const int Stormers = 60;
    private const double JoinSpacing = 0.04;
    private const double ReadyShare = 0.95;

    private readonly Walker[] _holders;
    private readonly RoomClient[] _stormers;
    private readonly double[] _nextJoin = new double[Stormers];
    private readonly Pace _pace = new(60);
    private volatile bool _isReady;

    public LobbyStorm(int port, int index)
    {
        _holders = [.. Enumerable.Range(0, Holders).Select(holder => new Walker(
            port, Loopback.Attacker(index, holder % HolderAddresses), $"holder{holder}", Listed(holder)))];
        _stormers = [.. Enumerable.Range(0, Stormers).Select(stormer => new RoomClient(
            new ClientOptions(ServerAddress.Loopback(port))
            {
                KeepsAlive = false,
                LocalAddress = Loopback.Attacker(index, HolderAddresses + stormer % StormAddresses),
            }) { Nickname = $"storm{stormer}", UserId = $"storm{stormer}" })];
    }

    public override string Name => Title;

    public override bool IsReady => _isReady;

    protected override void Turn()
    {
        foreach (var holder in _holders)
            holder.Step();
        _isReady |= _holders.Count(holder => holder.Client.State == ClientState.JoinedRoom) >= ReadyShare * Holders;

        for (var i = 0; _isReady && i < Stormers; i++)
        {
            var stormer = _stormers[i];
            stormer.Pump();
            if (Walker.Now < _nextJoin[i])
                continue;

            _nextJoin[i] = Walker.Now + JoinSpacing;
            if (stormer.State == ClientState.Disconnected)
                stormer.ConnectToRegion(RegionCode.eu);
            else if (stormer.State is ClientState.ConnectedToMaster or ClientState.JoinedLobby)
                stormer.JoinLobby(RoomSteps.Lobby);
        }

        _pace.Keep();
    }

    protected override void Release()
    {
        Array.ForEach(_holders, holder => holder.Dispose());
        Array.ForEach(_stormers, stormer => stormer.Dispose());
    }

    /// <summary>A room whose listed name fills all the room that properties may take.</summary>
    private static RoomSettings Listed(int holder) => new(10)
    {
        Properties = new Dictionary<string, object?> { ["name"] = $"{holder}{new string('x', 900)}", ["level"] = 1 },
        ListedKeys = ["name", "level"],
    };
}
