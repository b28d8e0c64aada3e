/*
 * Registers the game's resources and has a Bootstrapper build the shared services, without
 * creating an Application.
 */
using Ringfall.Engine.Assets;
using Ringfall.Game.App;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Startup;
using Ringfall.Rooms.Client;

namespace Ringfall.Driver;

/// <summary>The game's resources, services and frame loop with no entity loaded: a stage for one feature.</summary>
public sealed class GameRig : EngineRig
{
    public GameRig(int seed = 1, ContentIndex? content = null, ClientOptions? network = null)
        : base(seed, content)
    {
        // Has to precede BuildServices, which hands Network to the bootstrapper. Null keeps the
        // base rig's options.
        Network = network ?? Network;
        Shared = BuildServices();
    }

    public SharedContainer Shared { get; private set; }

    public override void Restart()
    {
        base.Restart();
        // The base has just replaced Engine, so the services are built anew on it. A Shared
        // fetched before the restart belongs to the closed engine.
        Shared = BuildServices();
    }

    private SharedContainer BuildServices()
    {
        GameResources.Register(Engine);
        var bootstrapper = new Bootstrapper(GameResources.RegisterCatalogued, Network);
        return Engine.Scene.Root.CreateChild(nameof(Bootstrapper)).Add(bootstrapper).BuildServices();
    }
}
