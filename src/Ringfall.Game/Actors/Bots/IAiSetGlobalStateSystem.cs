namespace Ringfall.Game.Actors.Bots;

/// <summary>Moves the bots through the stages of a match.</summary>
public interface IAiSetGlobalStateSystem
{
    void Initialization();
}
