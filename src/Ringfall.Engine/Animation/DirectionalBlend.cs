namespace Ringfall.Engine.Animation;

/// <summary>
/// Mixes a motion at rest with a ring of motions by a direction held in two parameters. The ring starts at +y and
/// runs clockwise.
/// </summary>
public sealed class DirectionalBlend(int xParameter, int yParameter, IMotion rest, IReadOnlyList<IMotion> ring)
    : IMotion
{
    private const float Negligible = 0.005f;

    public float Duration => rest.Duration;

    public void Sample(double time, ReadOnlySpan<float> parameters, Span<JointPose> pose)
    {
        var direction = new Vector2(parameters[xParameter], parameters[yParameter]);
        var restShare = 1f - direction.Length();
        if (restShare > 1f - Negligible)
        {
            rest.Sample(time, parameters, pose);
            return;
        }

        var place = (MathF.Atan2(direction.X, direction.Y) / MathF.Tau + 1f) * ring.Count;
        var index = (int)place;
        ring[index % ring.Count].Sample(time, parameters, pose);
        MixIn(ring[(index + 1) % ring.Count], place - index, time, parameters, pose);
        MixIn(rest, restShare, time, parameters, pose);
    }

    private static void MixIn(
        IMotion motion, float share, double time, ReadOnlySpan<float> parameters, Span<JointPose> pose)
    {
        if (share < Negligible)
            return;

        Span<JointPose> other = stackalloc JointPose[pose.Length];
        motion.Sample(time, parameters, other);
        JointPose.Blend(pose, other, share);
    }
}
