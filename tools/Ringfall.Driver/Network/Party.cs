using System.Net;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Startup;
using Ringfall.Game.Network.Services.Rooms;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Driver.Network;

/// <summary>
/// Several whole games and a real server in step: a tick of any one game, or a step of the network, is a tick of all.
/// </summary>
public sealed class Party : IDisposable
{
    private readonly List<GameDriver> _games = [];
    private GameDriver? _leader;
    private int _strangers;
    private bool _isStepping;

    public Party(Func<ServerOptions, ServerOptions>? configure = null)
    {
        Network = new NetworkRig(configure);
        Network.Stepping += TickTheOthers;
    }

    public NetworkRig Network { get; }

    /// <summary>Starts a game and takes it to its main menu, the others standing still meanwhile.</summary>
    /// <param name="setUp">Sees the game before it starts.</param>
    public GameDriver Add(
        string nickname,
        ServerAddress? via = null,
        Action<SharedContainer>? prepare = null,
        Action<GameDriver>? setUp = null)
    {
        var game = new GameDriver(seed: _games.Count + 1) { Network = Network.Options(via) };
        setUp?.Invoke(game);
        game.StartInLobby(shared =>
        {
            shared.PlayerData.GameStats.Nickname = nickname;
            prepare?.Invoke(shared);
        });

        _games.Add(game);
        game.OnTicked += () => Follow(game);
        return game;
    }

    /// <summary>
    /// A bare client in the games' lobby, which sends only what it is told to. Each comes from a loopback address of
    /// its own, as strangers do, so that a crowd of them stays within what the server allows one address.
    /// </summary>
    public RoomClient AddStranger(string nickname)
    {
        var from = new IPAddress([127, 0, 1, (byte)(1 + _strangers++ % 250)]);
        var client = Network.AddClient(nickname, from: from);
        (client.AppId, client.GameVersion) = (_games[0].Shared.Settings.NetworkAppId, NetworkBootstrapper.GameVersion);
        return Network.EnterLobby(client);
    }

    /// <summary>A bare client in a room of its own, created as a game would create it.</summary>
    public RoomClient AddHost(string nickname, string roomName, EGameMode mode, string mapKey, int level)
    {
        var host = AddStranger(nickname);
        new NetworkRoomCreator(host).CreateRoom(roomName, mode, mapKey, level, maxPlayers: 10);
        Network.Until(() => host.Room is not null);
        return host;
    }

    public void Dispose()
    {
        using (Network)
            _games.ForEach(game => game.Dispose());
    }

    private void Follow(GameDriver game)
    {
        if (_isStepping)
            return;

        _leader = game;
        Network.Step();
        _leader = null;
    }

    private void TickTheOthers()
    {
        _isStepping = true;
        foreach (var game in _games)
        {
            if (game != _leader)
                game.Step();
        }

        _isStepping = false;
    }
}
