using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>A position with pitch, yaw and roll in degrees; placements add up and blend number by number.</summary>
internal readonly record struct Placement(
    float X = 0f, float Y = 0f, float Z = 0f, float Pitch = 0f, float Yaw = 0f, float Roll = 0f)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw, Roll);

    /// <summary>The same placement on the other side of the body.</summary>
    public Placement Mirrored => this with { X = -X, Yaw = -Yaw, Roll = -Roll };

    public static Placement At(Vector3 position) => new(position.X, position.Y, position.Z);

    public static Placement operator +(Placement a, Placement b) =>
        new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Pitch + b.Pitch, a.Yaw + b.Yaw, a.Roll + b.Roll);

    public static Placement operator *(Placement a, float factor) =>
        new(a.X * factor, a.Y * factor, a.Z * factor, a.Pitch * factor, a.Yaw * factor, a.Roll * factor);
}
