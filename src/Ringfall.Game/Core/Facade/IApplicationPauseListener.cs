namespace Ringfall.Game.Core.Facade;

/// <summary>An object that is told when the application is paused and resumed.</summary>
public interface IApplicationPauseListener
{
    void OnApplicationPause(bool pauseStatus);
}
