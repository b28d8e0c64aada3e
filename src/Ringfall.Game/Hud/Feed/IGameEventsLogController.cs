using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Hud.Feed;

/// <summary>The short list of who has just killed whom.</summary>
public interface IGameEventsLogController
{
    void DrawKillEvent(ICharacter? killer, EDamageType damageType, ICharacter killed);

    void HideAll();
}
