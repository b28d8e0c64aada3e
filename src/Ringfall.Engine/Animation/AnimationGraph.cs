namespace Ringfall.Engine.Animation;

/// <summary>What an animator plays, shared by all figures of a kind. Layer 0 lies on top of the later ones.</summary>
public sealed record AnimationGraph(ParameterList Parameters, IReadOnlyList<AnimationLayer> Layers);
