using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Game.Match.Setup;

/// <summary>How the lobby starts a match.</summary>
public interface IGameCreator
{
    void CreateGame(EEntityType entityType, EGameMode gameMode, int weaponLevel);

    /// <summary>Publishes the player's looks and weapons to the joined room, then enters its match.</summary>
    void CreateOnlineGame(EEntityType entityType);
}
