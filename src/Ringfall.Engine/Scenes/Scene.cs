/*
 * Keeps an active and an inactive tree, plus three lists of running components that want calls.
 * Components join and leave the lists through SetListening as they start and stop running, and
 * each Run method walks one list. Destroyed objects wait in a queue, still attached to their
 * parents, until RemoveDestroyed takes them out.
 */
namespace Ringfall.Engine.Scenes;

/// <summary>The tree of all scene objects, and the calls that its components get on each tick.</summary>
public sealed class Scene
{
    private readonly CallList<IStepListener> _step = new(static (listener, time) => listener.OnStep(time));
    private readonly CallList<IFrameListener> _frame = new(static (listener, time) => listener.OnFrame(time));
    private readonly CallList<ILateFrameListener> _late = new(static (listener, time) => listener.OnLateFrame(time));
    private readonly Queue<SceneObject> _destroyed = [];
    private readonly GameEngine _engine;

    internal Scene(GameEngine engine)
    {
        _engine = engine;
        Root = new SceneObject("Scene", engine, active: true);
        // New children copy this inactive state, so components added to them do not run until a
        // move under an active parent.
        Workbench = new SceneObject("Workbench", engine, active: false);
    }

    public SceneObject Root { get; }

    /// <summary>An inactive parent, under which an object is put together before any of it runs.</summary>
    public SceneObject Workbench { get; }

    internal void SetListening(Component component, bool listening)
    {
        // The tests are independent, since a component that implements several interfaces must
        // join each matching list.
        if (component is IStepListener step)
            _step.SetListening(step, listening);
        if (component is IFrameListener frame)
            _frame.SetListening(frame, listening);
        if (component is ILateFrameListener late)
            _late.SetListening(late, listening);
    }

    internal void RunStep(float deltaTime) => _step.CallAll(deltaTime, _engine.Log);

    internal void RunFrame(float deltaTime) => _frame.CallAll(deltaTime, _engine.Log);

    internal void RunLateFrame(float deltaTime) => _late.CallAll(deltaTime, _engine.Log);

    internal void QueueRemoval(SceneObject destroyed) => _destroyed.Enqueue(destroyed);

    internal void RemoveDestroyed()
    {
        // Handlers run by Remove may destroy more objects, which join the queue and leave in this
        // same loop.
        while (_destroyed.TryDequeue(out var destroyed))
            destroyed.Remove();
    }

    internal void Clear()
    {
        Root.DestroyChildren();
        Workbench.DestroyChildren();
        RemoveDestroyed();
    }
}
