using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringfall.Engine.Physics;

/// <summary>Finds colliders by place: the scenery in a bounding-box tree, the few that move in a plain list.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Leaf> _leaves = [];
    private readonly List<Collider> _unplaced = [];
    private readonly List<Collider> _moving = [];
    private readonly List<IDynamicTreeProxy> _found = [];

    /// <summary>Changes whenever scenery appears, moves or goes.</summary>
    public int SceneryVersion { get; private set; }

    public void Add(Collider collider)
    {
        if (collider.Body is null)
            NoteMoved(collider);
        else
            _moving.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Body is null)
            Unplace(collider);
        else
            _moving.Remove(collider);
    }

    /// <summary>Scenery enters the tree at the next query, when whoever builds it has finished placing it.</summary>
    public void NoteMoved(Collider scenery)
    {
        Unplace(scenery);
        _unplaced.Add(scenery);
    }

    /// <summary>Fills the list, oldest first, with the colliders that may be within a margin of a shape.</summary>
    public void FindNear(in PlacedShape shape, float margin, List<Collider> results, bool withScenery = true)
    {
        results.Clear();
        foreach (var collider in _moving)
        {
            if (collider.Placed.IsNear(shape, margin))
                results.Add(collider);
        }

        if (!withScenery)
            return;

        BeginQuery();
        _tree.Query(_found, new JBoundingBox(shape.Min - new Vector3(margin), shape.Max + new Vector3(margin)));
        foreach (var leaf in _found)
            results.Add(((Leaf)leaf).Collider);

        results.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    /// <summary>Fills the list with the colliders that a line may cross.</summary>
    public void FindAlong(Vector3 origin, Vector3 direction, float length, List<Collider> results)
    {
        var line = ColliderShape.Box(Vector3.Abs(direction * length));
        FindNear(new PlacedShape(line, origin + direction * (length / 2f), Quaternion.Identity), 0f, results);
    }

    private void BeginQuery()
    {
        _found.Clear();
        foreach (var collider in _unplaced)
        {
            if (!collider.IsRunning || collider.Body is not null || _leaves.ContainsKey(collider))
                continue;

            var leaf = new Leaf(collider);
            _leaves.Add(collider, leaf);
            _tree.AddProxy(leaf, false);
        }

        _unplaced.Clear();
    }

    private void Unplace(Collider scenery)
    {
        SceneryVersion++;
        if (_leaves.Remove(scenery, out var leaf))
            _tree.RemoveProxy(leaf);
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider { get; } = collider;

        public JBoundingBox WorldBoundingBox { get; } = new(collider.Placed.Min, collider.Placed.Max);

        public JVector Velocity => JVector.Zero;

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;
    }
}
