using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Hud.InfoBar;

/// <summary>Keeps the info bar up to date for one game mode: the clock every frame, the standing on events.</summary>
public interface IGameDrawInfoController : IUpdatable
{
    void Initialization();

    /// <summary>Redraws the place or the number of the living.</summary>
    void UpdateData();
}
