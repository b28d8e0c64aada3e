namespace Ringfall.Engine.Animation;

/// <summary>A cross-fade into a state, taken as soon as every condition that it names holds.</summary>
public sealed record Transition(AnimationState To, float FadeSeconds)
{
    /// <summary>The states that it may leave; null stands for all, the target itself included.</summary>
    public AnimationState[]? From { get; init; }

    /// <summary>A trigger that must be set, and that the transition uses up.</summary>
    public int? Trigger { get; init; }

    /// <summary>A bool that must be true.</summary>
    public int? When { get; init; }

    /// <summary>A bool that must be false.</summary>
    public int? Unless { get; init; }

    /// <summary>Whether the motion of the state that is left must have played through.</summary>
    public bool AtEnd { get; init; }

    internal bool IsOpen(AnimationState state, double time, ReadOnlySpan<float> parameters) =>
        (Trigger is not { } trigger || parameters[trigger] != 0f)
        && (When is not { } when || parameters[when] != 0f)
        && (Unless is not { } unless || parameters[unless] == 0f)
        && (!AtEnd || time >= (state.Motion?.Duration ?? 0f))
        && (From is null || Array.IndexOf(From, state) >= 0);
}
