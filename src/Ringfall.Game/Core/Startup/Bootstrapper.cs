using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Notifications;
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Core.Startup;

/// <summary>The start-up object: builds the application once, then drives its frames and fixed steps.</summary>
/// <param name="network">Where to play online, if not where the settings say.</param>
public sealed class Bootstrapper(Action<SharedContainer> onCataloguesLoaded, ClientOptions? network = null)
    : Component, IFrameListener, IStepListener
{
    private SharedContainer? _sharedContainer;
    private RoomClient? _roomClient;

    /// <summary>The registry, or null before the start and after a start that failed early.</summary>
    public SharedContainer? SharedContainer => _sharedContainer;

    /// <summary>Builds the services and asks for the first entity; a failure ends on the failure screen.</summary>
    public void Start(IEntityLoader entityLoader, IFailureScreen failureScreen)
    {
        try
        {
            entityLoader.Initialization(BuildServices(), EEntityType.Login);
        }
        catch (Exception exception)
        {
            failureScreen.Show(exception);
        }
    }

    /// <summary>Every start-up step but the last, which enters the first entity.</summary>
    public SharedContainer BuildServices()
    {
        var toasts = Owner.Add(new ToastQueue());
        var engineApi = new EngineAPI(
            StartRoutine, routine => routine?.Stop(), () => Engine.Routines.StopAll(Owner), Engine.Physics);

        _sharedContainer = new SharedContainerBootstrapper(Engine, toasts).Bootstrap(engineApi);
        onCataloguesLoaded(_sharedContainer);
        new PluginsBootstrapper(Owner).Bootstrap(_sharedContainer);
        new DeliveryBootstrapper(Engine).Bootstrap(_sharedContainer);
        _roomClient = new NetworkBootstrapper(network).Bootstrap(_sharedContainer, Owner);
        return _sharedContainer;
    }

    public void OnFrame(float deltaTime)
    {
        _roomClient?.Pump();
        _sharedContainer?.EngineEventMediator.CustomUpdate(deltaTime);
    }

    public void OnStep(float deltaTime) => _sharedContainer?.EngineEventMediator.CustomFixedUpdate(deltaTime);

    protected override void OnCreated() =>
        Engine.Lifetime.OnPause += paused => _sharedContainer?.AnalyticsController?.OnApplicationPause(paused);

    protected override void OnDestroyed() => _sharedContainer?.AnalyticsController?.Dispose();
}
