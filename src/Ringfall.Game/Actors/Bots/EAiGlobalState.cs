namespace Ringfall.Game.Actors.Bots;

/// <summary>What a bot is doing in the match as a whole.</summary>
public enum EAiGlobalState
{
    Nothing,
    WaitArea,
    Landing,
    Battle,
}
