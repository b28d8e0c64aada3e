/*
 * Creates the room client and puts it in the registry inside a network container, whose connector
 * it initializes. Options given to the constructor win over the server setting, and a blank
 * setting leads to the loopback host. It needs the engine and settings already in the registry,
 * and the caller keeps the returned client to pump it.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Settings;
using Ringfall.Game.Network.Services;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;

namespace Ringfall.Game.Core.Startup;

/// <summary>The start-up step that builds the network services. No socket opens before the first connect.</summary>
/// <param name="givenOptions">Where to play, if not where the settings say.</param>
public sealed class NetworkBootstrapper(ClientOptions? givenOptions)
{
    public const string GameVersion = "1.0";

    private const int TimeOutMilliseconds = 3000;

    /// <summary>Returns the client, which must be pumped in every frame.</summary>
    public RoomClient Bootstrap(SharedContainer sharedContainer, SceneObject startupObject)
    {
        var (engine, settings) = (sharedContainer.Engine, sharedContainer.Settings);
        var host = new LoopbackHost(new ServerOptions { Log = engine.Log });
        var client = new RoomClient((givenOptions ?? OptionsFrom(settings, host)) with { Log = engine.Log });
        // Handlers run in the order they were added, so the client closes before the host that it
        // may be connected to.
        engine.Lifetime.OnQuitting += client.Dispose;
        engine.Lifetime.OnQuitting += host.Dispose;

        sharedContainer.NetworkContainer = new NetworkContainer(startupObject, client);
        sharedContainer.NetworkContainer.NetworkConnector.Initialize(
            settings.NetworkAppId, GameVersion, NetworkDebugLevel.ALL, TimeOutMilliseconds);
        return client;
    }

    private static ClientOptions OptionsFrom(BuildSettings settings, LoopbackHost host)
    {
        // Only this branch hands EnsureServer to the client, to run before a connect; with a named
        // server the host is never asked for one.
        if (string.IsNullOrWhiteSpace(settings.Server))
            return new ClientOptions(host.Address) { BeforeConnect = host.EnsureServer };

        return ServerAddress.TryParse(settings.Server, out var address)
            ? new ClientOptions(address)
            : throw new ContentException($"The setting \"server\" must be HOST:PORT, not \"{settings.Server}\".");
    }
}
