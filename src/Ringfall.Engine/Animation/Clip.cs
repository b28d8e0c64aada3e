namespace Ringfall.Engine.Animation;

/// <summary>A motion stored as evenly spaced frames, which loops or holds its last one.</summary>
public sealed class Clip : IMotion
{
    private const int FramesPerSecond = 60;

    private readonly JointPose[][] _frames;
    private readonly bool _loops;

    private Clip(float duration, bool loops, Func<float, JointPose[]> poseAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Duration = duration;
        _loops = loops;

        var steps = (int)MathF.Ceiling(duration * FramesPerSecond);
        _frames = [.. Enumerable.Range(0, steps + 1).Select(frame => poseAt((float)frame / steps))];
    }

    public float Duration { get; }

    /// <summary>Records a cycle from its poses at the shares 0 to 1.</summary>
    public static Clip Loop(float duration, Func<float, JointPose[]> poseAt) => new(duration, true, poseAt);

    /// <summary>Records a single pass from its poses at the shares 0 to 1.</summary>
    public static Clip Once(float duration, Func<float, JointPose[]> poseAt) => new(duration, false, poseAt);

    public void Sample(double time, ReadOnlySpan<float> parameters, Span<JointPose> pose)
    {
        var passes = time / Duration;
        var share = _loops ? passes - Math.Floor(passes) : Math.Clamp(passes, 0.0, 1.0);
        var position = (float)share * (_frames.Length - 1);
        var frame = Math.Min((int)position, _frames.Length - 2);

        _frames[frame].CopyTo(pose);
        JointPose.Blend(pose, _frames[frame + 1], position - frame);
    }
}
