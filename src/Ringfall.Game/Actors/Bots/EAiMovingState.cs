namespace Ringfall.Game.Actors.Bots;

/// <summary>How a bot moves at the moment.</summary>
public enum EAiMovingState
{
    ThrowGrenade,
    Default,
    Escape,
    Stop,
    WaitAreaMove,
    Airplane,
    MeleeAttack,
    Roll,
}
