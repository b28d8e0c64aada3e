namespace Ringfall.Engine.Animation;

/// <summary>A pose that changes with time and with an animator's parameters.</summary>
public interface IMotion
{
    /// <summary>The seconds that one pass takes.</summary>
    float Duration { get; }

    void Sample(double time, ReadOnlySpan<float> parameters, Span<JointPose> pose);
}
