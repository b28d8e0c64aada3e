namespace Ringfall.Game.Core.Facade;

/// <summary>Fans frames and fixed steps out to plain objects. Disposing empties it for the next entity.</summary>
public interface IEngineEventMediator : IUpdatable, IFixedUpdatable, IApplicationPauseListener, IDisposable
{
    event Action<float>? OnUpdate;

    event Action<float>? OnFixeedUpdate;

    void Register(IUpdatable updatable);

    void Register(IFixedUpdatable fixedUpdatable);

    void Register(IApplicationPauseListener pauseListener);

    void UnRegister(IUpdatable updatable);

    void UnRegister(IFixedUpdatable fixedUpdatable);

    void UnRegister(IApplicationPauseListener pauseListener);
}
