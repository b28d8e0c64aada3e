using Microsoft.Extensions.Logging;

namespace Ringfall.Engine.Scenes;

/// <summary>A named node of the scene tree with a pose and components.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject parent)
    {
        Name = name;
        Engine = parent.Engine;
        Parent = parent;
        IsActiveInScene = parent.IsActiveInScene;
        IsDestroyed = parent.IsDestroyed;
        parent._children.Add(this);
        parent.OnChildrenChanged();
    }

    internal SceneObject(string name, GameEngine engine, bool active)
    {
        Name = name;
        Engine = engine;
        IsActiveInScene = active;
    }

    public GameEngine Engine { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>A number from 0 to 31 that casts, contacts and cameras filter by.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the object and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasOwnedRoutines { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    public SceneObject CreateChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves the object to the end of another parent's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{this} cannot become its own descendant.");
        }

        if (IsDestroyed)
            return;

        var (position, rotation) = (Position, Rotation);
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActive();
    }

    /// <summary>Moves the object among its siblings; later ones are drawn in front.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        parent.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>All such components on this object and its descendants, inactive ones included.</summary>
    public IEnumerable<T> FindBelow<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    public SceneObject? FindDescendant(string name) =>
        SelfAndDescendants().FirstOrDefault(node => node != this && node.Name == name);

    /// <summary>The subtree, parents before children and siblings in order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Switches the subtree off at once and removes it at the end of the tick; harmless twice.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in SelfAndDescendants())
        {
            node.IsDestroyed = true;
            Engine.Routines.StopAll(node);
        }

        RefreshActive();
        Engine.Scene.QueueRemoval(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Called when a child joins, leaves, changes its place or is switched.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void Remove()
    {
        foreach (var component in FindBelow<Component>().ToArray())
        {
            try
            {
                component.NotifyDestroyed();
            }
            catch (Exception exception)
            {
                Engine.Log.LogError(exception, "Destroying {Object} failed.", component.Owner);
            }
        }

        Detach();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshActive()
    {
        var active = IsActive && !IsDestroyed && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        if (!active)
            Engine.Routines.StopAll(this);

        // Children go first, so that a view finds its parts running. They may leave the list as they hear of it.
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActive();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }

        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
    }
}
