using Jitter2.Collision;
using Jitter2.LinearMath;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Physics;

/// <summary>The convex form of a collider or trigger, centred on its origin; long forms stand along y.</summary>
public readonly struct ColliderShape : ISupportMappable
{
    private readonly bool _isCylinder;

    private ColliderShape(Vector3 core, float rounding, bool isCylinder = false)
    {
        Core = core;
        Rounding = rounding;
        _isCylinder = isCylinder;
    }

    // Spheres and capsules are a point and a line grown by a radius. Measured from those cores, a distance is exact
    // and stays defined while the surfaces overlap.
    internal Vector3 Core { get; }

    internal float Rounding { get; }

    internal ColliderShape WithoutRounding => new(Core, 0f, _isCylinder);

    public static ColliderShape Box(Vector3 size) => new(size / 2f, 0f);

    public static ColliderShape Sphere(float radius) => new(Vector3.Zero, radius);

    /// <summary>The height includes both caps.</summary>
    public static ColliderShape Capsule(float radius, float height) =>
        new(Vector3.UnitY * MathF.Max(0f, height / 2f - radius), radius);

    public static ColliderShape Cylinder(float radius, float height) =>
        new(new Vector3(radius, height / 2f, radius), 0f, isCylinder: true);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var farthest = Vector3.CopySign(Core, along);
        if (_isCylinder)
            farthest = (Direction(along.WithY(0f)) * Core).WithY(farthest.Y);

        result = Rounding > 0f ? farthest + Direction(along) * Rounding : farthest;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    internal ColliderShape Scaled(Vector3 scale) => new(Core * scale, Rounding * scale.X, _isCylinder);

    // The narrow phase asks along vectors far shorter than those that the game counts as zero.
    private static Vector3 Direction(Vector3 vector) =>
        vector.Length() is > 0f and var length ? vector / length : Vector3.Zero;
}
