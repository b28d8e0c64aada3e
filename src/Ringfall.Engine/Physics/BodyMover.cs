using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Physics;

/// <summary>Moves one body in strides too short to cross a wall, easing it out of what it meets.</summary>
internal sealed class BodyMover(Body body)
{
    private const float TouchDistance = 0.02f;
    private const float ToleratedOverlap = 1e-4f;
    private const float StrideInRadii = 0.5f;
    private const float ShortestStride = 0.02f;
    private const int SettlePasses = 4;

    // Slopes of up to 60 degrees carry a body, and so do kerbs of up to half its radius.
    private const float LeastGroundNormalY = 0.5f;
    private const float ShoveShare = 0.5f;

    private const float EscapeStep = 0.25f;
    private const float LongestEscape = 20f;
    private const int EscapeHeadings = 8;

    private readonly List<Collider> _near = [];
    private readonly List<Collider> _leaving = [];
    private List<Collider> _touching = [];
    private List<Collider> _touchedBefore = [];
    private Collider? _ground;
    private PlacedShape _shape;

    private PhysicsWorld World => body.Engine.Physics;

    /// <summary>Forgets all contacts. A heavier body that this one starts in (its thrower) lets it out.</summary>
    public void Restart()
    {
        _touching.Clear();
        _leaving.Clear();
        World.Colliders.FindNear(body.Collider.Placed, 0f, _near, withScenery: false);
        foreach (var other in _near)
        {
            if (other.Body!.Mass > body.Mass)
                _leaving.Add(other);
        }
    }

    public bool IsStillSupported() =>
        body is { IsGrounded: true, Collider.IsRunning: true }
        && _ground is { IsRunning: true }
        && body.Collider.Placed.TryMeasure(_ground.Placed, out var gap, out _)
        && MathF.Abs(gap) < TouchDistance;

    /// <summary>Returns how far the body really gets, and reports what it newly touches on the way.</summary>
    public Vector3 Move(Vector3 move)
    {
        _shape = body.Collider.Placed;
        var start = _shape.Center;
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        ForgetBodiesLeftBehind();

        var longestStride = MathF.Max(_shape.Shape.Rounding * StrideInRadii, ShortestStride);
        var strides = Math.Max(1, (int)MathF.Ceiling(move.Length() / longestStride));
        for (var i = 0; i < strides; i++)
        {
            Shift(move / strides);
            Settle();
        }

        foreach (var other in _touching)
        {
            if (!_touchedBefore.Contains(other))
                World.Events.AddContact(body.Collider, other);
        }

        return _shape.Center - start;
    }

    private void ForgetBodiesLeftBehind()
    {
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            if (!_shape.IsNear(_leaving[i].Placed))
                _leaving.RemoveAt(i);
        }
    }

    private void Settle()
    {
        World.Colliders.FindNear(_shape, _shape.Shape.Rounding, _near);
        var isClear = false;
        for (var pass = 0; pass < SettlePasses && !isClear; pass++)
        {
            isClear = true;
            foreach (var other in _near)
            {
                if (!_shape.IsNear(other.Placed, TouchDistance) || !IsBlockedBy(other))
                    continue;

                var isMeasured = _shape.TryMeasure(other.Placed, out var gap, out var away);
                if ((!isMeasured || gap < TouchDistance) && !_touching.Contains(other))
                    _touching.Add(other);

                if (!isMeasured)
                {
                    Escape();
                    return;
                }

                if (gap < 0f)
                    Yield(other, -gap, away);

                isClear &= gap > -ToleratedOverlap;
            }
        }
    }

    private bool IsBlockedBy(Collider other) =>
        other != body.Collider
        && body.Collider.CanMeet(other)
        && (other.Body is null || (other.Body.Mass >= body.Mass && !_leaving.Contains(other)));

    private void Yield(Collider other, float depth, Vector3 away)
    {
        if (other.Body is { } neighbour)
        {
            // Always sideways, so that nothing comes to rest on a head.
            away = away.WithY(0f).Normalized() is var sideways && sideways != Vector3.Zero ? sideways : Vector3.UnitX;
            if (neighbour.Mass == body.Mass && depth > ToleratedOverlap)
                neighbour.Push(-away * (depth * ShoveShare));
        }

        // Ground lifts straight up, so that a slope neither slows a walker nor lets it slip.
        var isGround = away.Y >= LeastGroundNormalY;
        Shift(isGround ? Vector3.UnitY * (depth / away.Y) : away * depth);

        var impact = MathF.Max(0f, -Vector3.Dot(body.Velocity, away));
        body.Velocity += away * (impact * (1f + body.Bounciness));

        // A ball skids on, or a grenade that skims a barrel would lie on its lid for good.
        if (isGround && body.Bounciness == 0f)
            (body.Velocity, body.IsGrounded, _ground) = (Vector3.Zero, true, other);
    }

    /// <summary>Takes a body that is deep inside something to the nearest free spot beside or above it.</summary>
    private void Escape()
    {
        var trapped = _shape;
        for (var distance = EscapeStep; distance <= LongestEscape; distance += EscapeStep)
        {
            for (var heading = 0; heading <= EscapeHeadings; heading++)
            {
                var direction = heading == EscapeHeadings
                    ? Vector3.UnitY
                    : Rotations.Yaw(360f * heading / EscapeHeadings).Rotate(Vector3.UnitZ);

                _shape = trapped with { Center = trapped.Center + direction * distance };
                if (HasRoom())
                    return;
            }
        }

        _shape = trapped;
    }

    private bool HasRoom()
    {
        World.Colliders.FindNear(_shape, 0f, _near);
        foreach (var other in _near)
        {
            if (IsBlockedBy(other) && (!_shape.TryMeasure(other.Placed, out var gap, out _) || gap < -TouchDistance))
                return false;
        }

        return true;
    }

    private void Shift(Vector3 offset) => _shape = _shape with { Center = _shape.Center + offset };
}
