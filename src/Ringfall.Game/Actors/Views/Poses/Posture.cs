using Ringfall.Engine.Animation;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>
/// A pose as one would describe it: where the hands and feet are, measured from the ground, and how trunk and head are
/// turned. Elbows and knees follow. Postures add up, so a breath or a stride can be laid over a stance.
/// </summary>
internal readonly record struct Posture
{
    private static readonly Vector3 KneeToward = new(0f, 0.3f, 1f);

    /// <summary>Shifts everything and turns it about the waist.</summary>
    public Placement Whole { get; init; }

    /// <summary>Shifts everything but the feet, and turns the hips.</summary>
    public Placement Hips { get; init; }

    public Placement Chest { get; init; }

    /// <summary>Where the face looks, whichever way the chest is turned.</summary>
    public Placement Head { get; init; }

    public Placement LeftHand { get; init; }

    /// <summary>Unturned, this hand points its weapon straight ahead.</summary>
    public Placement RightHand { get; init; }

    /// <summary>At height 0 the sole is on the ground.</summary>
    public Placement LeftFoot { get; init; }

    public Placement RightFoot { get; init; }

    public static Posture operator +(Posture a, Posture b) => new()
    {
        Whole = a.Whole + b.Whole,
        Hips = a.Hips + b.Hips,
        Chest = a.Chest + b.Chest,
        Head = a.Head + b.Head,
        LeftHand = a.LeftHand + b.LeftHand,
        RightHand = a.RightHand + b.RightHand,
        LeftFoot = a.LeftFoot + b.LeftFoot,
        RightFoot = a.RightFoot + b.RightFoot,
    };

    public static Posture operator *(Posture a, float factor) => new()
    {
        Whole = a.Whole * factor,
        Hips = a.Hips * factor,
        Chest = a.Chest * factor,
        Head = a.Head * factor,
        LeftHand = a.LeftHand * factor,
        RightHand = a.RightHand * factor,
        LeftFoot = a.LeftFoot * factor,
        RightFoot = a.RightFoot * factor,
    };

    /// <summary>The posture at a moment between keys, easing from each one into the next.</summary>
    public static Posture Between(float moment, params ReadOnlySpan<(float At, Posture Posture)> keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < moment)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var share = Scalars.SmoothStep(Scalars.InverseLerp(from.At, to.At, moment));
        return from.Posture * (1f - share) + to.Posture * share;
    }

    public JointPose[] ToJoints()
    {
        var joints = Enum.GetValues<Joint>()
            .Select(joint => new JointPose(Skeleton.OffsetOf(joint), Quaternion.Identity))
            .ToArray();
        var waist = Skeleton.OffsetOf(Joint.Root);
        var hips = new JointPose(Vector3.Zero, Hips.Rotation);
        var chest = new JointPose(Skeleton.OffsetOf(Joint.Chest) + Chest.Position, Chest.Rotation);

        var root = waist + Whole.Position + Whole.Rotation.Rotate(Hips.Position);
        joints[(int)Joint.Root] = new JointPose(root, Whole.Rotation);
        joints[(int)Joint.Hips] = hips;
        joints[(int)Joint.Chest] = chest;
        joints[(int)Joint.Head] = new JointPose(
            Skeleton.OffsetOf(Joint.Head) + Head.Position, Quaternion.Conjugate(chest.Rotation) * Head.Rotation);

        var toHand = Placement.At(-waist);
        var elbow = Skeleton.LeftElbowToward;
        Bend(joints, Joint.LeftArm, Skeleton.Arm, chest, LeftHand + toHand, elbow);
        Bend(joints, Joint.RightArm, Skeleton.Arm, chest, RightHand + toHand, elbow with { X = -elbow.X });

        var toAnkle = Placement.At(Vector3.UnitY * Skeleton.AnkleHeight - waist - Hips.Position);
        Bend(joints, Joint.LeftThigh, Skeleton.Leg, hips, LeftFoot + toAnkle, KneeToward);
        Bend(joints, Joint.RightThigh, Skeleton.Leg, hips, RightFoot + toAnkle, KneeToward);
        return joints;
    }

    private static void Bend(JointPose[] joints, Joint first, Limb limb, JointPose parent, Placement end, Vector3 hinge)
    {
        var bones = joints.AsSpan((int)first, 3);
        var offset = Quaternion.Conjugate(parent.Rotation).Rotate(end.Position - parent.Position) - bones[0].Position;
        var (upper, lower) = limb.Reach(offset, hinge);

        bones[0] = bones[0] with { Rotation = upper };
        bones[1] = bones[1] with { Rotation = lower };
        bones[2] = bones[2] with { Rotation = Quaternion.Conjugate(parent.Rotation * upper * lower) * end.Rotation };
    }
}
