using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Hud.Kills;

/// <summary>Shows the dead player who did it, and with what.</summary>
public interface IKillCameraController : IUpdatable
{
    void Initialization(ICharacter player, float duration, Action? onComplete);

    /// <summary>A handler for every kill; it acts only on the player's own death.</summary>
    void StartKillCamera(ICharacter? killer, EDamageType damageType, ICharacter killed);

    /// <summary>Hides the panel, and leaves the camera and the controls as they are.</summary>
    void Stop();
}
