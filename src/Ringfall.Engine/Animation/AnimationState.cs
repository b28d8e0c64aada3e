namespace Ringfall.Engine.Animation;

/// <summary>One state of a layer; without a motion it lets the layers beneath show through.</summary>
public sealed class AnimationState(string name, IMotion? motion = null)
{
    public string Name { get; } = name;

    public IMotion? Motion { get; } = motion;

    public string? Tag { get; init; }

    /// <summary>The parameter that scales the state's time, if any.</summary>
    public int? SpeedParameter { get; init; }

    public IStateBehaviour? Behaviour { get; init; }
}
