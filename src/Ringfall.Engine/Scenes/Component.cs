using Ringfall.Engine.Routines;

namespace Ringfall.Engine.Scenes;

/// <summary>
/// A behaviour or a part of a scene object. It gets calls on each tick by implementing
/// <see cref="IStepListener"/>, <see cref="IFrameListener"/> or <see cref="ILateFrameListener"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _destroyed;

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a scene object.");

    public GameEngine Engine => Owner.Engine;

    /// <summary>The component's own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True while the component is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine that belongs to this component's object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Routines.Start(Owner, steps);

    /// <summary>Called inside <see cref="SceneObject.Add{T}"/>, whether or not the object is active.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Called at the end of the tick in which the object was destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{GetType().Name} already belongs to {_owner}.");

        _owner = owner;
        OnCreated();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = Enabled && _owner is { IsActiveInScene: true };
        if (running == IsRunning)
            return;

        IsRunning = running;
        Engine.Scene.SetListening(this, running);
        if (running)
            OnEnabled();
        else
            OnDisabled();
    }

    internal void NotifyDestroyed()
    {
        if (_destroyed)
            return;

        _destroyed = true;
        OnDestroyed();
    }
}
