namespace Ringfall.Engine.Animation;

/// <summary>A state machine that poses some of the joints; of its open transitions the first one is taken.</summary>
public sealed record AnimationLayer(int[] Joints, AnimationState Start, Transition[] Transitions);
