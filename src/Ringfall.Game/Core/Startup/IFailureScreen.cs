namespace Ringfall.Game.Core.Startup;

/// <summary>Tells the player of an error that the game cannot go on from, and offers the way out.</summary>
public interface IFailureScreen
{
    void Show(Exception failure);
}
