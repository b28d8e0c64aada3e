namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>How a figure stands with each kind of weapon; every movement starts from one of these.</summary>
internal static class Stances
{
    public static readonly Posture Rifle = new()
    {
        Hips = new(Y: -0.04f, Yaw: 24f),
        Chest = new(Yaw: 54f),
        Head = new(Yaw: 4f),
        RightHand = new(0.21f, 0.93f, 0.28f),
        LeftHand = new(0.15f, 0.95f, 0.62f),
        LeftFoot = new(-0.17f, 0f, 0.13f, Yaw: 4f),
        RightFoot = new(0.19f, 0f, -0.12f, Yaw: 38f),
    };

    public static readonly Posture Pistol = Rifle with
    {
        Hips = new(Y: -0.04f, Yaw: 10f),
        Chest = new(Pitch: 5f, Yaw: -4f),
        Head = new(Pitch: 2f),
        RightHand = new(0.05f, 1f, 0.48f),
        LeftHand = new(-0.04f, 0.96f, 0.46f),
    };

    public static readonly Posture Heavy = Rifle with
    {
        Hips = new(Y: -0.05f, Yaw: 28f),
        Chest = new(Pitch: -2f, Yaw: 58f),
        RightHand = new(0.24f, 0.87f, 0.23f),
        LeftHand = new(0.17f, 0.89f, 0.57f),
        LeftFoot = new(-0.21f, 0f, 0.15f),
        RightFoot = new(0.22f, 0f, -0.14f, Yaw: 45f),
    };

    public static readonly Posture Scoped = Rifle with
    {
        Hips = new(Y: -0.07f, Yaw: 28f),
        Chest = new(Pitch: 5f, Yaw: 54f),
        Head = new(Pitch: 4f, Yaw: 4f, Roll: -10f),
        RightHand = new(0.23f, 0.93f, 0.3f),
    };

    public static readonly Posture Melee = Rifle with
    {
        Hips = new(Y: -0.04f, Yaw: 12f),
        Chest = new(Pitch: 6f, Yaw: 12f),
        Head = default,
        RightHand = new(0.45f, 0.86f, 0.2f, Pitch: -30f, Yaw: 26f, Roll: -35f),
        LeftHand = new(-0.36f, 0.86f, 0.28f, Pitch: -20f),
    };

    /// <summary>At ease: a fist on the hip and the gun raised to the side, clear of the outfit.</summary>
    public static readonly Posture Showcase = new()
    {
        Hips = new(X: -0.02f, Y: -0.015f, Yaw: 4f, Roll: -3f),
        Chest = new(Pitch: -4f, Roll: 3f),
        Head = new(Pitch: -1f, Roll: -2f),
        RightHand = new(0.72f, 1.1f, 0.16f, Pitch: -64f, Yaw: 82f),
        LeftHand = new(-0.38f, 0.78f, 0.06f, Roll: 35f),
        LeftFoot = new(-0.17f, 0f, 0f, Yaw: -14f),
        RightFoot = new(0.24f, 0f, 0.05f, Yaw: 22f),
    };

    /// <summary>At ease with a gun: in both hands, low across the body, the muzzle down and away to the left.</summary>
    public static readonly Posture Ready = Showcase with
    {
        RightHand = new(0.2f, 0.84f, 0.22f, Pitch: 27f, Yaw: -52f),
        LeftHand = new(-0.1f, 0.8f, 0.3f),
    };

    public static Posture Of(Hold hold) => hold switch
    {
        Hold.Pistol => Pistol,
        Hold.Heavy => Heavy,
        Hold.Scoped => Scoped,
        _ => Rifle,
    };
}
