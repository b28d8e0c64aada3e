/*
 * Computes the whole-body clips for rolling, dying, falling and hanging under a parachute, which
 * CharacterGraph plays on its body layer. Roll and Die run once through key postures blended by
 * Posture.Between. Fall and Hang are loops built from sine waves, and each wave completes a whole
 * number of turns per loop, so that the end meets the start without a jump.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>The movements that take the whole body.</summary>
internal static class BodyClips
{
    private const float RollSeconds = 0.76f;
    private const float DieSeconds = 0.9f;
    private const float FlutterSeconds = 1.1f;
    private const float DangleSeconds = 1.8f;

    /// <summary>
    /// Curled up but not yet turned; Roll adds the spin and the hop on top.
    /// </summary>
    private static readonly Posture Tucked = new()
    {
        Whole = new(Y: -0.12f),
        Hips = new(Y: -0.24f, Z: -0.26f, Pitch: -20f),
        Chest = new(Pitch: 38f),
        Head = new(Pitch: 68f),
        RightHand = new(0.3f, 0.85f, 0.45f, Yaw: -80f),
        LeftHand = new(-0.22f, 0.82f, 0.46f),
        LeftFoot = new(-0.16f, 0.12f, 0f, Pitch: 30f),
        RightFoot = new(0.16f, 0.16f, 0.04f, Pitch: 30f),
    };

    private static readonly Posture Struck = new()
    {
        Whole = new(Y: 0.14f, Z: -0.1f, Pitch: -32f),
        Chest = new(Pitch: -8f),
        Head = new(Pitch: -24f),
        RightHand = new(0.55f, 1.2f, 0.35f, Pitch: -40f, Yaw: 45f),
        LeftHand = new(-0.55f, 1.25f, 0.35f),
        LeftFoot = new(-0.18f, 0.14f, 0.2f, Pitch: -20f),
        RightFoot = new(0.18f, 0.02f, 0f),
    };

    private static readonly Posture Sprawled = new()
    {
        Whole = new(Y: -0.5f, Z: -0.1f, Pitch: -88f),
        Head = new(Z: 0.06f, Yaw: 28f, Roll: 8f),
        RightHand = new(0.78f, 0.95f, -0.1f, Pitch: 50f, Yaw: 90f),
        LeftHand = new(-0.72f, 1.4f, -0.1f),
        LeftFoot = new(-0.32f, 0.04f, -0.06f, Yaw: -32f),
        RightFoot = new(0.26f, 0.12f, -0.06f, Yaw: 36f),
    };

    /// <summary>
    /// A difference that Die adds to Sprawled: the body lifts from -0.5 to -0.42 and the limbs
    /// swing a little.
    /// </summary>
    private static readonly Posture Bounce = new()
    {
        Whole = new(Y: 0.08f, Pitch: -6f),
        RightHand = new(Z: 0.18f),
        LeftHand = new(Z: 0.22f),
        LeftFoot = new(Z: 0.3f),
        RightFoot = new(Z: 0.22f),
    };

    public static Clip Roll() => Clip.Once(RollSeconds, share =>
    {
        // Starting the range at -0.08 means the body is already turning in the first frame, by
        // about 6.5 degrees. It is upside down at share 0.42 and completes the circle at 0.92,
        // leaving the rest for standing up.
        var turn = 360f * Scalars.SmoothStep(Scalars.InverseLerp(-0.08f, 0.92f, share));
        var curled = Posture.Between(share, (0f, Stances.Rifle), (0.2f, Tucked), (0.74f, Tucked), (1f, Stances.Rifle));
        // Half a sine wave: no lift at either end and 0.14 in the middle.
        var hop = 0.14f * MathF.Sin(share * MathF.PI);
        // The turn is added after the blend, so curling up and spinning keep separate timings.
        return (curled + new Posture { Whole = new(Y: hop, Pitch: turn) }).ToJoints();
    });

    /// <summary>
    /// Unlike the roll, this ends lying down instead of in a stance, and the body layer has no
    /// transition that leaves the state at its end. The bounce peaks at 0.7 * 0.9 = 0.63 seconds.
    /// </summary>
    public static Clip Die() => Clip.Once(DieSeconds, share => Posture.Between(
        share, (0f, Stances.Rifle), (0.22f, Struck), (0.52f, Sprawled), (0.7f, Sprawled + Bounce), (1f, Sprawled))
        .ToJoints());

    /// <summary>Free fall, belly down and spread out.</summary>
    public static Clip Fall() => Clip.Loop(FlutterSeconds, share =>
    {
        // One slow sway and three flutters per loop; a fractional count would make the loop jump.
        var (sway, flutter) = (Gait.Wave(share), Gait.Wave(3f * share));
        // Mirrored flips X, yaw and roll but not Y or Z, so the offsets below carry opposite signs
        // to move left and right against each other. At share 1/12 the flutter is 1, with the
        // right foot at 0.21 and the left at 0.11.
        var hand = new Placement(0.72f, 1.36f + 0.02f * flutter, -0.08f);
        var foot = new Placement(0.34f, 0.16f, -0.24f, Pitch: 70f);
        return new Posture
        {
            Whole = new(Y: 0.1f, Pitch: 74f, Yaw: 5f * sway),
            Chest = new(Pitch: -12f),
            Head = new(Pitch: -42f),
            RightHand = hand + new Placement(Z: 0.06f * sway),
            LeftHand = hand.Mirrored + new Placement(Z: -0.06f * sway),
            RightFoot = foot + new Placement(Y: 0.05f * flutter),
            LeftFoot = foot.Mirrored + new Placement(Y: -0.05f * flutter),
        }.ToJoints();
    });

    /// <summary>Under the parachute, hands on the risers and legs dangling.</summary>
    public static Clip Hang() => Clip.Loop(DangleSeconds, share =>
    {
        // The legs kick twice per sway, once every 0.9 seconds. At share 0.125 the right foot is
        // at Z 0.16 and the left at -0.08.
        var (sway, kick) = (Gait.Wave(share), Gait.Wave(2f * share));
        var hand = new Placement(0.48f, 1.55f, 0.04f);
        var foot = new Placement(0.17f, 0.06f, 0.04f, Pitch: 28f);
        return new Posture
        {
            Whole = new(Pitch: -5f, Roll: 5f * sway),
            Head = new(Pitch: 16f, Yaw: 12f * sway),
            RightHand = hand,
            LeftHand = hand.Mirrored,
            RightFoot = foot + new Placement(Z: 0.12f * kick),
            LeftFoot = foot.Mirrored + new Placement(Z: -0.12f * kick),
        }.ToJoints();
    });
}
