using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Kills;

/// <summary>Marks at the edge of the screen where someone has just fallen out of sight.</summary>
public interface IOffScreenIndicator
{
    void DrawKillIndicator(ICharacter? killer, EDamageType damageType, ICharacter killed);
}
