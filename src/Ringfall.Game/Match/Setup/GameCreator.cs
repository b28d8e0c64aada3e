using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Game.Match.Setup;

/// <summary>Leaves what the next match needs where it will look for it, and asks for the switch.</summary>
public sealed class GameCreator(SharedContainer sharedContainer, IEntityLoader entityLoader) : IGameCreator
{
    public void CreateGame(EEntityType entityType, EGameMode gameMode, int weaponLevel)
    {
        sharedContainer.GameMode = gameMode;
        sharedContainer.WeaponsLevel = weaponLevel;
        entityLoader.LoadEntity(entityType);
    }

    public void CreateOnlineGame(EEntityType entityType)
    {
        entityLoader.LoadEntity(entityType);
    }
}
