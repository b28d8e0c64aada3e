using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Physics;

/// <summary>
/// Moves a sphere or an upright capsule through the world: it falls, slides or bounces, and never turns by itself.
/// Setting its object's position is a teleport, after which every touch is reported afresh.
/// </summary>
public sealed class Body(Collider collider) : Component
{
    public const float FreeFallSpeed = 50f;

    private Vector3 _plannedMove;
    private Vector3 _push;
    private Vector3? _lastPosition;
    private long _lastColliderSerial;
    private int _lastSceneryVersion;

    public Collider Collider { get; } = collider;

    /// <summary>A body walks through lighter ones, shoves its equals and is stopped by heavier ones.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>The share of its impact speed with which it comes back. A bouncy body never comes to rest.</summary>
    public float Bounciness { get; init; }

    public bool UseGravity { get; set; } = true;

    public float MaxFallSpeed { get; set; } = FreeFallSpeed;

    /// <summary>The speed of free flight, apart from <see cref="MoveTo"/>.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 Position => Owner.Position;

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    internal bool IsGrounded { get; set; }

    private BodyMover Mover => field ??= new BodyMover(this);

    /// <summary>Walks toward a position in the coming step, sliding along whatever is in the way.</summary>
    public void MoveTo(Vector3 position)
    {
        NoticeTeleport();
        _plannedMove = position - Position;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Push(Vector3 displacement) => _push += displacement;

    internal void Step(float seconds)
    {
        NoticeTeleport();
        var walk = _plannedMove + _push;
        _plannedMove = _push = Vector3.Zero;

        // A body at rest is left out altogether, so that not even rounding can move it.
        var sceneryVersion = Engine.Physics.Colliders.SceneryVersion;
        var hasSameFooting = IsGrounded && Collider.IsRunning && sceneryVersion == _lastSceneryVersion;
        _lastSceneryVersion = sceneryVersion;
        if (walk == Vector3.Zero && Velocity == Vector3.Zero && (hasSameFooting || Mover.IsStillSupported()))
            return;

        if (UseGravity)
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y - PhysicsWorld.Gravity * seconds, -MaxFallSpeed) };

        var move = walk + Velocity * seconds;
        IsGrounded = false;
        Owner.Position += Collider.IsRunning ? Mover.Move(move) : move;
        _lastPosition = Position;
    }

    protected override void OnCreated() => Collider.JoinBody(this);

    protected override void OnEnabled()
    {
        _lastPosition = null;
        Engine.Physics.Bodies.Add(this);
    }

    protected override void OnDisabled() => Engine.Physics.Bodies.Remove(this);

    private void NoticeTeleport()
    {
        if (Position == _lastPosition && Collider.Serial == _lastColliderSerial)
            return;

        _lastPosition = Position;
        _lastColliderSerial = Collider.Serial;
        _plannedMove = _push = Vector3.Zero;
        IsGrounded = false;
        Mover.Restart();
    }
}
