using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Kills;

/// <summary>Floats the coins that a kill has earned over the player's victim.</summary>
public interface IKillRewardDecalsController
{
    void Initialization(ICharacter player, SceneObject parent);

    void OnKillCharacter(ICharacter? killer, EDamageType damageType, ICharacter killed);
}
