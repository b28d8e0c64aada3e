namespace Ringfall.Game.Match.Modes;

/// <summary>What a game mode does when characters spawn and die.</summary>
public interface IGameModeSpawnEventsController : IDisposable
{
    void Initialization();
}
