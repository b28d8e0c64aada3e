/*
 * Passes the player's choices to the next match and then asks the entity loader to switch. A local
 * match finds its mode and weapon level in the shared container, an online one finds skins,
 * counters and weapons in the network player properties. Both methods write first and load last,
 * because the next match reads this data as it starts.
 */
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Network.Services;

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
        var profile = sharedContainer.PlayerData;
        var properties = new Dictionary<string, object?>
        {
            [NetworkProperties.Player.BodySkinKey] = profile.SkinsStorage.CurrentBodySkin,
            [NetworkProperties.Player.HeadSkinKey] = profile.SkinsStorage.CurrentHeadSkin,
            [NetworkProperties.Player.Kills] = 0,
            [NetworkProperties.Player.Deaths] = 0,
            [NetworkProperties.Player.Weapons] = profile.WeaponsStorage.GetSlotWeapons(),
        };
        // The zeros for kills and deaths replace any score left under those keys by an earlier
        // match.
        sharedContainer.NetworkContainer.NetworkPlayersProperties.SetLocalPlayerProperties(properties);
        entityLoader.LoadEntity(entityType);
    }
}
