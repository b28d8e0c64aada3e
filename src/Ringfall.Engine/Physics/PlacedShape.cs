using Jitter2.Collision;
using Jitter2.LinearMath;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Physics;

/// <summary>A shape at a pose in the world, which can be measured against rays and other shapes.</summary>
internal readonly struct PlacedShape
{
    private readonly JQuaternion _rotation;
    private readonly Vector3 _reach;

    public PlacedShape(ColliderShape shape, Vector3 center, Quaternion rotation)
    {
        Shape = shape;
        Center = center;
        _rotation = new JQuaternion(rotation.X, rotation.Y, rotation.Z, rotation.W);
        _reach = Vector3.Abs(rotation.Rotate(Vector3.UnitX)) * shape.Core.X
            + Vector3.Abs(rotation.Rotate(Vector3.UnitY)) * shape.Core.Y
            + Vector3.Abs(rotation.Rotate(Vector3.UnitZ)) * shape.Core.Z
            + new Vector3(shape.Rounding);
    }

    public ColliderShape Shape { get; }

    public Vector3 Center { get; init; }

    public Vector3 Min => Center - _reach;

    public Vector3 Max => Center + _reach;

    /// <summary>Whether the bounding boxes come within a margin of each other.</summary>
    public bool IsNear(in PlacedShape other, float margin = 0f) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), _reach + other._reach + new Vector3(margin));

    public bool Overlaps(in PlacedShape other) => IsNear(other) && (!TryMeasure(other, out var gap, out _) || gap < 0f);

    /// <summary>
    /// The gap to another shape, negative while they overlap, and the direction that leads away from it. There is no
    /// answer once their cores meet.
    /// </summary>
    public bool TryMeasure(in PlacedShape other, out float gap, out Vector3 away)
    {
        var apart = NarrowPhase.Distance(
            other.Shape.WithoutRounding, Shape.WithoutRounding, other._rotation, _rotation, other.Center, Center,
            out _, out _, out var normal, out var distance);

        gap = distance - Shape.Rounding - other.Shape.Rounding;
        away = normal;
        return apart;
    }

    /// <summary>Where a ray enters the shape; one that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hits = NarrowPhase.RayCast(Shape, _rotation, Center, origin, direction, out distance, out var outward);
        normal = outward;
        return hits && distance > 0f;
    }
}
