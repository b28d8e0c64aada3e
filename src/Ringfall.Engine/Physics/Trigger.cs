namespace Ringfall.Engine.Physics;

/// <summary>
/// A volume that blocks nothing and reports the bodies that enter and leave it to each
/// <see cref="ITriggerListener"/> on either object. One that a body carries senses scenery too, but never its holder.
/// </summary>
public sealed class Trigger(ColliderShape shape, Vector3 center = default) : Volume(shape, center)
{
    private readonly List<Visit> _visits = [];
    private Body? _holder;
    private bool _holderIsKnown;

    internal void Sense(List<Collider> scratch, PhysicsEvents events)
    {
        if (!_holderIsKnown)
            (_holder, _holderIsKnown) = (Owner.FindAbove<Body>(), true);

        Engine.Physics.Colliders.FindNear(Placed, 0f, scratch, withScenery: _holder is not null);
        for (var i = scratch.Count - 1; i >= 0; i--)
        {
            if (!Holds(scratch[i]))
                scratch.RemoveAt(i);
        }

        // What remains in the list after this walk has newly come in.
        for (var i = _visits.Count - 1; i >= 0; i--)
        {
            var (visitor, serial) = _visits[i];
            if (visitor.Serial == serial && scratch.Remove(visitor))
                continue;

            _visits.RemoveAt(i);
            events.AddExit(this, visitor);
        }

        foreach (var visitor in scratch)
        {
            _visits.Add(new Visit(visitor, visitor.Serial));
            events.AddEnter(this, visitor);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Physics.Triggers.Add(this);
    }

    protected override void OnDisabled()
    {
        Engine.Physics.Triggers.Remove(this);
        foreach (var visit in _visits)
            Engine.Physics.Events.AddExit(this, visit.Visitor);

        _visits.Clear();
    }

    private protected override void OnMoved()
    {
        base.OnMoved();
        _holderIsKnown = false;
    }

    private bool Holds(Collider collider) =>
        (_holder is null || collider.Body != _holder) && CanMeet(collider) && Placed.Overlaps(collider.Placed);

    private readonly record struct Visit(Collider Visitor, long Serial);
}
