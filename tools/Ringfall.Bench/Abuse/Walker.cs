using System.Net;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// A room client that finds its own way into the lobby and, when given one, into a room; thrown out, it comes back.
/// It is stepped by one thread, which pumps it.
/// </summary>
internal sealed class Walker : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    private readonly Func<string?>? _room;
    private readonly RoomSettings? _creates;
    private double _nextTry;
    private bool _hasArrived;

    /// <summary>A walker that stays in the lobby, joins the named room, or creates one while none is named.</summary>
    public Walker(int port, IPAddress local, string name, RoomSettings? creates = null, Func<string?>? room = null)
    {
        var options = new ClientOptions(ServerAddress.Loopback(port)) { KeepsAlive = false, LocalAddress = local };
        Client = new RoomClient(options) { Nickname = name, UserId = name };
        (_creates, _room) = (creates, room);
        Client.EntryFailed += _ => _nextTry = Now + Patience.TotalSeconds;
        Client.Disconnected += cause =>
        {
            _nextTry = Now + Patience.TotalSeconds;
            Drops += _hasArrived && cause != DisconnectCause.Requested ? 1 : 0;
            _hasArrived = false;
        };
    }

    public RoomClient Client { get; }

    /// <summary>The times that it was thrown out once it had arrived where it was going.</summary>
    public int Drops { get; private set; }

    public bool HasArrived => _hasArrived;

    /// <summary>Whether it comes back when it was thrown out or refused.</summary>
    public bool Returns { get; init; } = true;

    public static double Now => System.Diagnostics.Stopwatch.GetElapsedTime(0).TotalSeconds;

    public void Step()
    {
        Client.Pump();
        var wantsRoom = _creates is not null || _room is not null;
        switch (Client.State)
        {
            case ClientState.Disconnected when Now >= _nextTry && (Returns || _nextTry == 0):
                _nextTry = Now;
                Client.ConnectToRegion(RegionCode.eu);
                break;
            case ClientState.ConnectedToMaster:
                Client.JoinLobby(RoomSteps.Lobby);
                break;
            case ClientState.JoinedLobby when wantsRoom && !Client.IsEnteringRoom && Now >= _nextTry:
                if (_room?.Invoke() is { } name)
                    Client.JoinRoom(name);
                else if (_creates is not null)
                    Client.CreateRoom(_creates);
                break;
        }

        _hasArrived |= Client.State == (wantsRoom ? ClientState.JoinedRoom : ClientState.JoinedLobby);
    }

    public void Dispose() => Client.Dispose();
}
