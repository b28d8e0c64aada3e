namespace Ringfall.Engine.Animation;

/// <summary>Plays the one of several equally long motions whose index a parameter holds.</summary>
public sealed class MotionChoice(int indexParameter, IReadOnlyList<IMotion> options) : IMotion
{
    public float Duration => options[0].Duration;

    public void Sample(double time, ReadOnlySpan<float> parameters, Span<JointPose> pose) =>
        options[Math.Clamp((int)parameters[indexParameter], 0, options.Count - 1)].Sample(time, parameters, pose);
}
