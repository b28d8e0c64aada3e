using Ringfall.Game.Match.World;

namespace Ringfall.Game.Actors.Bots;

/// <summary>All that one bot has in mind; the behaviours themselves remember nothing. Timers count down.</summary>
public sealed class AiModel
{
    private const float EscapeStateDuration = 1.5f;

    public EAiGlobalState GlobalState { get; set; }

    public EAiMovingState MovingState { get; set; } = EAiMovingState.Default;

    public AiPathModel PathModel { get; } = new();

    public float MovingStateTimer { get; set; }

    public float AimReactionTimer { get; set; }

    public float LastTakeItemTimer { get; set; }

    /// <summary>The way that it wanders in the waiting area.</summary>
    public Vector2 Direction { get; set; }

    public IDropBox? TargetDropBox { get; set; }

    /// <summary>Crates that it went for and could not get at.</summary>
    public HashSet<IDropBox> UnreachableDropBoxes { get; } = [];

    public void Enter(EAiMovingState state, float seconds) => (MovingState, MovingStateTimer) = (state, seconds);

    /// <summary>Breaks off standing to walk on for a moment.</summary>
    public void Escape() => Enter(EAiMovingState.Escape, EscapeStateDuration);

    /// <summary>Forgets where it was going, so that it chooses again.</summary>
    public void DropDestination()
    {
        TargetDropBox = null;
        PathModel.ResetPath();
    }
}
