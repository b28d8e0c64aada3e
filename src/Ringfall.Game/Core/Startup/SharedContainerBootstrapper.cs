using Ringfall.Engine;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core.Startup;

/// <summary>The start-up step that builds the registry: core services, then catalogues, last the profile.</summary>
public sealed class SharedContainerBootstrapper(GameEngine engine)
{
    public SharedContainer Bootstrap(IEngineAPI engineApi)
    {
        var resources = new EngineResourceProvider(engineApi, engine.Resources);

        return new SharedContainer
        {
            Engine = engine,
            EngineEventMediator = new EngineEventMediator(),
            EngineApi = engineApi,
            EngineResourceProvider = resources,
            PoolWrapper = new PoolWrapper(engine.Pool),
        };
    }
}
