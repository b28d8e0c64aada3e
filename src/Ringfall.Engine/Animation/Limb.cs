using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Animation;

/// <summary>Two bones that hang down at rest, hinged forward like a knee or back like an elbow.</summary>
public readonly record struct Limb(float UpperLength, float LowerLength, bool HingePointsForward)
{
    private const float Slack = 0.001f;

    public float Length => UpperLength + LowerLength;

    /// <summary>
    /// The local rotations that put the limb's end at an offset from its root, or as near as it gets, with the hinge
    /// turned toward a direction.
    /// </summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 offset, Vector3 hingeToward)
    {
        var along = offset.Normalized() is var direction && direction != Vector3.Zero ? direction : -Vector3.UnitY;
        var distance = Math.Clamp(offset.Length(), MathF.Abs(UpperLength - LowerLength) + Slack, Length - Slack);
        var sign = HingePointsForward ? 1f : -1f;

        var y = -along;
        var z = Perpendicular(hingeToward, along) * sign;
        var x = Vector3.Cross(y, z);
        var straight = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0f), new Vector4(y, 0f), new Vector4(z, 0f), Vector4.UnitW));

        var lift = AngleBetweenSides(UpperLength, distance, opposite: LowerLength);
        var bend = MathF.PI - AngleBetweenSides(UpperLength, LowerLength, opposite: distance);
        return (
            straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -sign * lift),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, sign * bend));
    }

    private static Vector3 Perpendicular(Vector3 wanted, Vector3 axis)
    {
        var across = (wanted - axis * Vector3.Dot(wanted, axis)).Normalized();
        if (across != Vector3.Zero)
            return across;

        return Vector3.Cross(axis, MathF.Abs(axis.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY).Normalized();
    }

    private static float AngleBetweenSides(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2f * a * b), -1f, 1f));
}
