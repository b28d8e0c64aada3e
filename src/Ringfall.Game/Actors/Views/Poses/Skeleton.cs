using Ringfall.Engine.Animation;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views.Poses;

/// <summary>The proportions that every figure shares. At rest it faces +z with its limbs hanging down.</summary>
public static class Skeleton
{
    public const int JointCount = (int)Joint.RightHand + 1;
    public const float RootHeight = 0.72f;
    public const float AnkleHeight = 0.12f;

    public static readonly Limb Arm = new(0.27f, 0.29f, HingePointsForward: false);
    public static readonly Limb Leg = new(0.28f, 0.26f, HingePointsForward: true);

    /// <summary>Where the left elbow points, seen from the chest; the right one mirrors it.</summary>
    public static readonly Vector3 LeftElbowToward = new(-0.8f, -0.7f, -0.45f);

    public static int[] AllJoints => [.. Enumerable.Range(0, JointCount)];

    public static int[] UpperBody => AllJoints[(int)Joint.Chest..];

    public static Vector3 OffsetOf(Joint joint) => joint switch
    {
        Joint.Root => new Vector3(0f, RootHeight, 0f),
        Joint.LeftThigh => new Vector3(-0.14f, -0.06f, 0f),
        Joint.RightThigh => new Vector3(0.14f, -0.06f, 0f),
        Joint.LeftShin or Joint.RightShin => -Vector3.UnitY * Leg.UpperLength,
        Joint.LeftFoot or Joint.RightFoot => -Vector3.UnitY * Leg.LowerLength,
        Joint.Chest => new Vector3(0f, 0.04f, 0f),
        Joint.Head => new Vector3(0f, 0.46f, 0f),
        Joint.LeftArm => new Vector3(-0.31f, 0.34f, 0f),
        Joint.RightArm => new Vector3(0.31f, 0.34f, 0f),
        Joint.LeftForearm or Joint.RightForearm => -Vector3.UnitY * Arm.UpperLength,
        Joint.LeftHand or Joint.RightHand => -Vector3.UnitY * Arm.LowerLength,
        _ => Vector3.Zero,
    };

    /// <summary>Creates the joints under a figure, in the order of <see cref="Joint"/>.</summary>
    public static SceneObject[] Build(SceneObject figure)
    {
        var joints = new SceneObject[JointCount];
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var parent = joint == Joint.Root ? figure : joints[(int)ParentOf(joint)];
            joints[(int)joint] = parent.CreateChild(joint.ToString(), OffsetOf(joint));
        }

        return joints;
    }

    // The chest hangs from the root, not from the hips, so the legs can run sideways without disturbing the aim.
    private static Joint ParentOf(Joint joint) => joint switch
    {
        Joint.Hips or Joint.Chest => Joint.Root,
        Joint.LeftThigh or Joint.RightThigh => Joint.Hips,
        Joint.Head or Joint.LeftArm or Joint.RightArm => Joint.Chest,
        _ => joint - 1,
    };
}
