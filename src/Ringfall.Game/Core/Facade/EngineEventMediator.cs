namespace Ringfall.Game.Core.Facade;

/// <summary>Calls its objects in the order of registration, then raises its events.</summary>
/// <remarks>
/// The lists are walked by live index: an object registered during a walk is called in that walk, and one that
/// leaves during its own call makes its successor miss that frame.
/// </remarks>
public sealed class EngineEventMediator : IEngineEventMediator
{
    private readonly List<IUpdatable> _updatables = [];
    private readonly List<IFixedUpdatable> _fixedUpdatables = [];
    private readonly List<IApplicationPauseListener> _pauseListeners = [];

    public event Action<float>? OnUpdate;

    public event Action<float>? OnFixeedUpdate;

    public void Register(IUpdatable updatable) => AddOnce(_updatables, updatable);

    public void Register(IFixedUpdatable fixedUpdatable) => AddOnce(_fixedUpdatables, fixedUpdatable);

    public void Register(IApplicationPauseListener pauseListener) => AddOnce(_pauseListeners, pauseListener);

    public void UnRegister(IUpdatable updatable) => _updatables.Remove(updatable);

    public void UnRegister(IFixedUpdatable fixedUpdatable) => _fixedUpdatables.Remove(fixedUpdatable);

    public void UnRegister(IApplicationPauseListener pauseListener) => _pauseListeners.Remove(pauseListener);

    public void CustomUpdate(float deltaTime)
    {
        for (var i = 0; i < _updatables.Count; i++)
            _updatables[i].CustomUpdate(deltaTime);

        OnUpdate?.Invoke(deltaTime);
    }

    public void CustomFixedUpdate(float deltaTime)
    {
        for (var i = 0; i < _fixedUpdatables.Count; i++)
            _fixedUpdatables[i].CustomFixedUpdate(deltaTime);

        OnFixeedUpdate?.Invoke(deltaTime);
    }

    public void OnApplicationPause(bool pauseStatus)
    {
        for (var i = 0; i < _pauseListeners.Count; i++)
            _pauseListeners[i].OnApplicationPause(pauseStatus);
    }

    public void Dispose()
    {
        OnUpdate = null;
        OnFixeedUpdate = null;
        _updatables.Clear();
        _fixedUpdatables.Clear();
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
