namespace Ringfall.Engine.Physics;

/// <summary>A solid volume: fixed scenery, unless a <see cref="Physics.Body"/> moves it.</summary>
public sealed class Collider(ColliderShape shape, Vector3 center = default) : Volume(shape, center)
{
    /// <summary>The body that moves this collider; none for scenery.</summary>
    public Body? Body { get; private set; }

    public string? Tag => Owner.Tag;

    internal void JoinBody(Body body)
    {
        var wasEnabled = Enabled;
        Enabled = false;
        Body = body;
        Enabled = wasEnabled;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Physics.Colliders.Add(this);
    }

    protected override void OnDisabled() => Engine.Physics.Colliders.Remove(this);

    private protected override void OnMoved()
    {
        base.OnMoved();
        if (IsRunning && Body is null)
            Engine.Physics.Colliders.NoteMoved(this);
    }
}
