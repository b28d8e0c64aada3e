namespace Ringfall.Engine.Animation;

/// <summary>Where one joint lies in its parent's space.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    public static JointPose Blend(in JointPose from, in JointPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>Moves every joint of a pose a share of the way to another pose.</summary>
    public static void Blend(Span<JointPose> pose, ReadOnlySpan<JointPose> toward, float share)
    {
        for (var joint = 0; joint < pose.Length; joint++)
            pose[joint] = Blend(pose[joint], toward[joint], share);
    }
}
