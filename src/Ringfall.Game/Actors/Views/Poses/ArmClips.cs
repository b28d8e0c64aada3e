/*
 * Computes the upper-body clips for recoil, reload, throw and melee swing, which CharacterGraph
 * plays on its arms layer. Each clip is a function from its elapsed share, 0 to 1, to joints: it
 * lays out key postures, lets Posture.Between ease from one to the next and converts the result
 * with ToJoints. All of them end in the stance they belong to, so that the return to the body
 * layer starts from a familiar pose.
 */
using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>What the upper body does while the legs go on standing or running.</summary>
internal static class ArmClips
{
    /// <summary>The moment of a throw at which the grenade leaves the hand.</summary>
    public const float ReleaseSeconds = 0.3f;

    private const float RecoilSeconds = 0.22f;
    private const float ThrowSeconds = 0.62f;
    private const float SwingSeconds = 0.56f;
    private const float SweepStart = 0.13f;
    private const float SweepEnd = 0.37f;
    private const float SweepDegrees = 80f;

    /// <summary>
    /// A difference to be added to a stance, not a posture of its own. Hands are placed from the
    /// ground and do not follow the chest, so the right hand needs its own push.
    /// </summary>
    private static readonly Posture Kick = new()
    {
        Chest = new(Z: -0.02f, Pitch: -4f, Yaw: 3f),
        Head = new(Pitch: -3f),
        RightHand = new(Y: 0.01f, Z: -0.03f, Pitch: -3f),
    };

    public static Clip Recoil(Hold hold) => Clip.Once(RecoilSeconds, share =>
    {
        var stance = Stances.Of(hold);
        // A pistol mostly flips up at the wrist: its hand pitch becomes -3 - 16 = -19 degrees.
        // Heavy and scoped guns enlarge the whole kick instead, for a chest pitch of -4 * 1.7 =
        // -6.8.
        var kick = hold switch
        {
            Hold.Pistol => Kick + new Posture { RightHand = new(Y: 0.03f, Pitch: -16f) },
            Hold.Heavy or Hold.Scoped => Kick * 1.7f,
            _ => Kick,
        };
        // The clip opens with 60% of the kick already applied, so a shot shows at once. The peak
        // comes at 0.2 * 0.22 = 0.044 seconds.
        return Posture.Between(share, (0f, stance + kick * 0.6f), (0.2f, stance + kick), (1f, stance)).ToJoints();
    });

    /// <summary>A reload that takes one second; the state's speed stretches it to the gun's own time.</summary>
    public static Clip Reload(Hold hold) => Clip.Once(1f, share =>
    {
        var stance = Stances.Of(hold);
        // These placements replace the stance's own, so chest, head and hands take the same path
        // for every hold and differ only near the start and end.
        var atMagazine = stance with
        {
            Chest = new(Pitch: 6f, Yaw: 14f),
            Head = new(Pitch: 16f, Yaw: -4f),
            RightHand = new(0.2f, 0.93f, 0.33f, Pitch: -24f, Yaw: -38f, Roll: -20f),
            LeftHand = new(0.03f, 0.85f, 0.44f),
        };
        var atBelt = atMagazine with { Head = new(Pitch: 20f, Yaw: -18f), LeftHand = new(-0.34f, 0.68f, 0.1f) };
        var below = atMagazine with { LeftHand = new(-0.02f, 0.72f, 0.4f) };
        var slapped = atMagazine + new Posture { RightHand = new(Y: 0.05f, Pitch: -8f), LeftHand = new(Y: 0.06f) };
        var atBolt = atMagazine with { Head = new(Pitch: 8f), LeftHand = new(0.02f, 1.1f, 0.46f) };
        var cocked = atBolt with { LeftHand = new(0.08f, 1.06f, 0.31f) };

        // Two equal keys in a row make a pause: the left hand stays at the belt from 0.32 to 0.42.
        // Moments must ascend, since Between takes the first key not yet passed.
        return Posture.Between(
            share,
            (0f, stance),
            (0.14f, atMagazine),
            (0.32f, atBelt),
            (0.42f, atBelt),
            (0.57f, below),
            (0.64f, slapped),
            (0.76f, atBolt),
            (0.84f, cocked),
            (1f, stance)).ToJoints();
    });

    /// <summary>An overarm throw with the left hand, while the right one keeps its weapon.</summary>
    public static Clip Throw(Posture stance) => Clip.Once(ThrowSeconds, share =>
    {
        // Only the right hand's position changes; its angles stay those of the stance, so the
        // weapon keeps its direction.
        var drawnBack = stance with
        {
            Chest = new(Pitch: -10f, Yaw: -32f),
            Head = new(Pitch: -8f),
            LeftHand = new(-0.55f, 1.4f, -0.36f, Pitch: -40f),
            RightHand = stance.RightHand with { X = 0.3f, Y = 0.92f, Z = 0.36f },
        };
        var released = stance with
        {
            Chest = new(Pitch: 12f, Yaw: 34f),
            LeftHand = new(-0.26f, 1.3f, 0.68f),
            RightHand = stance.RightHand with { X = 0.42f, Y = 0.92f, Z = 0.1f },
        };
        var followedThrough = released with { Chest = new(Pitch: 16f, Yaw: 48f), LeftHand = new(0f, 0.85f, 0.6f) };

        // Keys are in seconds here, so that ReleaseSeconds can be one of them; it must stay
        // between 0.18 and 0.42. CharacterGraph hides the held grenade at the same moment.
        return Posture.Between(
            share * ThrowSeconds,
            (0f, stance),
            (0.18f, drawnBack),
            (ReleaseSeconds, released),
            (0.42f, followedThrough),
            (ThrowSeconds, stance)).ToJoints();
    });

    /// <summary>A level sweep from right to left, which spans the time in which a strike can hit.</summary>
    public static Clip Swing() => Clip.Once(SwingSeconds, share =>
    {
        var time = share * SwingSeconds;
        // The angle runs evenly from 80 to -80 degrees between the two sweep times; at 0.25
        // seconds it is halfway, at 0. Both middle keys below hold this same posture, so Between's
        // easing does not alter the sweep itself.
        var sweep = Sweep(float.Lerp(SweepDegrees, -SweepDegrees, Scalars.InverseLerp(SweepStart, SweepEnd, time)));
        return Posture.Between(
            time, (0f, Stances.Melee), (SweepStart, sweep), (SweepEnd, sweep), (SwingSeconds, Stances.Melee))
            .ToJoints();
    });

    private static Posture Sweep(float degrees)
    {
        const float handRadius = 0.66f;
        // Chest and hand turn less than the weapon. At 80 degrees the twist is 30 and the hand
        // stands at 74; at -80 they are -90 and -54. The left hand is turned by the same twist,
        // which keeps it beside the chest.
        var twist = 0.75f * degrees - 30f;
        var hand = Rotations.Yaw(0.8f * degrees + 10f).Rotate(new Vector3(0f, 0.98f, handRadius));

        return Stances.Melee with
        {
            Chest = new(Pitch: 8f, Yaw: twist),
            Head = new(Pitch: 4f, Yaw: 0.2f * degrees),
            RightHand = Placement.At(hand) with { Yaw = degrees, Roll = -90f },
            LeftHand = Placement.At(Rotations.Yaw(twist).Rotate(new Vector3(-0.48f, 0.88f, 0.16f))),
        };
    }
}
