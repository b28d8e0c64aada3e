namespace Ringfall.Engine.Mathematics;

/// <summary>Rotations in degrees: positive yaw turns +z toward +x, and positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Roll about z first, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>The upright rotation that faces along a direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        direction.Normalized() == Vector3.Zero ? Quaternion.Identity : Euler(Pitch(direction), direction.Yaw(), 0f);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = (Quaternion.Conjugate(Look(forward)) * rotation).Rotate(Vector3.UnitX);
        var roll = float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
        return new Vector3(Wrap(Pitch(forward)), Wrap(forward.Yaw()), Wrap(roll));
    }

    private static float Pitch(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.FromAbove().Length()));

    private static float Wrap(float degrees) => (degrees + 360f) % 360f;
}
