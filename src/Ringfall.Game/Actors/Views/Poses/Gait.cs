using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>Standing and running, laid over a stance.</summary>
internal static class Gait
{
    private const float BreathSeconds = 2.4f;
    private const float CycleSeconds = 0.54f;
    private const float HalfStride = 0.29f;
    private const float StepHeight = 0.24f;
    private const float HalfTrack = 0.14f;

    // Chosen with the stride and the cycle so that a planted foot does not slide at the standard speed.
    private const float PlantedShare = 0.31f;

    private static readonly Posture Breath = new()
    {
        Hips = new(Y: 0.009f),
        Chest = new(Y: 0.006f, Pitch: -1.2f),
        Head = new(Pitch: -1.2f),
        RightHand = new(Y: 0.004f, Pitch: -0.6f),
    };

    private static readonly Posture Glance = new() { Chest = new(Yaw: 4f), Head = new(Pitch: -3f, Yaw: 20f, Roll: 4f) };

    /// <summary>Breathing at rest and running in eight directions, steered by two parameters.</summary>
    public static DirectionalBlend Move(Posture stance, float armSwing, int moveX, int moveY)
    {
        // The blend's x arrives mirrored on the two backward diagonals, so those runs change places.
        float[] headings = [0f, 45f, 90f, -135f, 180f, 135f, -90f, -45f];
        return new DirectionalBlend(
            moveX,
            moveY,
            Clip.Loop(BreathSeconds, share => (stance + Breath * Wave(share)).ToJoints()),
            [.. headings.Select(heading => Run(stance, heading, armSwing))]);
    }

    /// <summary>Waiting in the lobby: breathing, with a look to either side now and then.</summary>
    public static Clip Wait(Posture stance)
    {
        const int breaths = 5;
        return Clip.Loop(BreathSeconds * breaths, share =>
        {
            var look = Posture.Between(
                share,
                (0.3f, default),
                (0.35f, Glance),
                (0.46f, Glance),
                (0.52f, default),
                (0.76f, default),
                (0.81f, Glance * -0.8f),
                (0.9f, Glance * -0.8f),
                (0.96f, default));
            return (stance + Breath * Wave(share * breaths) + look).ToJoints();
        });
    }

    /// <summary>A sine wave that runs once over the shares 0 to 1.</summary>
    public static float Wave(float share) => MathF.Sin(share * MathF.Tau);

    private static Clip Run(Posture stance, float heading, float armSwing) => Clip.Loop(CycleSeconds, share =>
    {
        var travel = Rotations.Yaw(heading).Rotate(Vector3.UnitZ);
        var hipsYaw = 0.6f * (MathF.Abs(heading) > 90f ? Scalars.DeltaAngle(180f, heading) : heading);
        var leftLead = Wave(share + 0.3f);
        var bounce = -Wave(2f * share - 0.05f);

        var legs = stance with
        {
            Hips = new(Y: -0.045f + 0.035f * bounce, Yaw: hipsYaw + 9f * leftLead),
            LeftFoot = Step(share, travel, hipsYaw, -HalfTrack),
            RightFoot = Step((share + 0.5f) % 1f, travel, hipsYaw, HalfTrack),
        };
        var sway = new Posture
        {
            Chest = new(Pitch: 2f + 5f * travel.Z, Yaw: -(3f + 30f * armSwing) * leftLead, Roll: -4f * travel.X),
            Head = new(Pitch: 2f * bounce, Roll: 2f * leftLead),
            LeftHand = new(Z: -armSwing * (leftLead + 0.5f)),
            RightHand = new(Z: 0.5f * armSwing * leftLead, Pitch: -40f * armSwing * leftLead),
        };
        return (legs + sway).ToJoints();
    });

    private static Placement Step(float share, Vector3 travel, float hipsYaw, float side)
    {
        var swing = Scalars.InverseLerp(PlantedShare, 1f, share);
        var lead = share < PlantedShare ? 1f - 2f * share / PlantedShare : -MathF.Cos(swing * MathF.PI);
        var lift = MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI);
        var position = travel * (lead * HalfStride)
            + Rotations.Yaw(hipsYaw).Rotate(Vector3.UnitX * side)
            + Vector3.UnitY * (lift * StepHeight);

        return Placement.At(position) with { Pitch = lift * (15f - 50f * lead * travel.Z), Yaw = hipsYaw };
    }
}
