using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Animation;

/// <summary>The running state of one layer in one animator.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, Animator animator, int jointCount)
{
    private readonly JointPose[] _fadeStart = new JointPose[jointCount];
    private double _time;
    private float _fadeSeconds;
    private float _fadeLeft;

    public AnimationState State { get; private set; } = layer.Start;

    /// <summary>Moves time on and returns the transition that was taken, if any.</summary>
    public Transition? Advance(float deltaTime, ReadOnlySpan<float> parameters)
    {
        var taken = FindOpenTransition(parameters);
        if (taken is not null)
            Take(taken);

        _time += deltaTime * (State.SpeedParameter is { } speed ? parameters[speed] : 1f);
        _fadeLeft = MathF.Max(0f, _fadeLeft - deltaTime);
        return taken;
    }

    /// <summary>Lays this layer's joints over the pose of the layers beneath.</summary>
    public void Apply(ReadOnlySpan<float> parameters, Span<JointPose> pose)
    {
        if (State.Motion is { } motion)
        {
            Span<JointPose> sample = stackalloc JointPose[pose.Length];
            motion.Sample(_time, parameters, sample);
            foreach (var joint in layer.Joints)
                pose[joint] = sample[joint];
        }

        if (_fadeLeft <= 0f)
            return;

        var startShare = Scalars.SmoothStep(_fadeLeft / _fadeSeconds);
        foreach (var joint in layer.Joints)
            pose[joint] = JointPose.Blend(pose[joint], _fadeStart[joint], startShare);
    }

    private Transition? FindOpenTransition(ReadOnlySpan<float> parameters)
    {
        foreach (var transition in layer.Transitions)
        {
            if (transition.IsOpen(State, _time, parameters))
                return transition;
        }

        return null;
    }

    private void Take(Transition transition)
    {
        // Fading from the pose on show keeps a fade that interrupts another one free of jumps.
        animator.ReadShownPose(_fadeStart);
        _fadeLeft = _fadeSeconds = transition.FadeSeconds;
        _time = 0.0;

        State.Behaviour?.OnStateExit(animator);
        State = transition.To;
        State.Behaviour?.OnStateEnter(animator);
    }
}
