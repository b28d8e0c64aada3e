namespace Ringfall.Engine.Mathematics;

/// <summary>Vector arithmetic in the world's convention (x right, y up, z away) that never yields NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The direction of a vector; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>A world vector seen from above: x and z.</summary>
    public static Vector2 FromAbove(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A vector seen from above, laid on the ground.</summary>
    public static Vector3 OnGround(this Vector2 vector) => new(vector.X, 0f, vector.Y);

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>A blend that never overshoots: the share is kept within 0 to 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalars.Clamp01(share));

    /// <summary>Steps toward the target and lands on it exactly.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The angle between two vectors in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The yaw in degrees that turns +z toward this direction.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
