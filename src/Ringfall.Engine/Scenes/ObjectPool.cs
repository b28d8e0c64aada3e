namespace Ringfall.Engine.Scenes;

/// <summary>Hands out instances of named templates and keeps returned ones, switched off, for the next use.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<string, Shelf> _shelves = [];
    private readonly SceneObject _inUse;
    private readonly SceneObject _idle;

    internal ObjectPool(Scene scene)
    {
        _inUse = scene.Root.CreateChild("Pooled");
        _idle = scene.Workbench.CreateChild("Idle");
    }

    public void Register(Template template) => _shelves.Add(template.Name, new Shelf(template));

    /// <summary>An active instance at a world pose, or null when no template has that name.</summary>
    public SceneObject? Spawn(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (!_shelves.TryGetValue(name, out var shelf))
            return null;

        if (!shelf.Idle.TryPop(out var instance))
        {
            instance = shelf.Template.Instantiate(_idle);
            instance.Add(new Ticket(shelf));
        }

        (instance.Position, instance.Rotation) = (position, rotation);
        instance.SetActive(true);
        instance.SetParent(parent ?? _inUse);
        return instance;
    }

    /// <summary>Takes an instance back; harmless a second time. An object of no pool is destroyed.</summary>
    public void Despawn(SceneObject instance)
    {
        if (instance.IsDestroyed || instance.Parent == _idle)
            return;

        if (instance.Find<Ticket>() is not { } ticket)
        {
            instance.Destroy();
            return;
        }

        instance.SetParent(_idle);
        ticket.Shelf.Idle.Push(instance);
    }

    /// <summary>Destroys the idle instances and those that were handed out without a parent.</summary>
    public void Clear()
    {
        _inUse.DestroyChildren();
        _idle.DestroyChildren();
        foreach (var shelf in _shelves.Values)
            shelf.Idle.Clear();
    }

    private sealed record Shelf(Template Template)
    {
        public Stack<SceneObject> Idle { get; } = [];
    }

    private sealed class Ticket(Shelf shelf) : Component
    {
        public Shelf Shelf { get; } = shelf;
    }
}
