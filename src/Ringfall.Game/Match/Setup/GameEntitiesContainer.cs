/*
 * Holds one match's services in a single object, so that builders, modes and the result can reach
 * them without knowing how they were made. Each property is required and can be set only in the
 * initializer, so a container is complete from the start and its services are not swapped later.
 * Dispose ends the services that hold match state, while LeaveForLobby handles the map and the
 * change of entity. The two are separate because the map and the result window outlive the match.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Hud;
using Ringfall.Game.Hud.Kills;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Match.Setup;

/// <summary>The services that live exactly as long as one match. Disposing it twice is harmless.</summary>
public sealed class GameEntitiesContainer : IDisposable
{
    /// <summary>
    /// Not disposed here: the match bootstrapper still clears the readouts, input and minimaps
    /// through it after this container is disposed.
    /// </summary>
    public required GameSceneObjectStorage SceneObjectStorage { get; init; }

    public required IAvatarCameraController CameraController { get; init; }

    public required IUseItemController UseItemController { get; init; }

    public required IBarrelsStorage BarrelsStorage { get; init; }

    public required IDropBoxStorage DropBoxStorage { get; init; }

    public required IDropBoxFactory DropBoxFactory { get; init; }

    public required IEntityLoader EntityLoader { get; init; }

    /// <summary>
    /// Handed in from outside and shared with the match bootstrapper, which unloads the map again
    /// when the entity is left.
    /// </summary>
    public required IMapController MapController { get; init; }

    public required ICurrencyStorage CurrencyStorage { get; init; }

    public required IKillCameraController KillCameraController { get; init; }

    public required IWeaponSkinTextureProvider WeaponSkinTextureProvider { get; init; }

    public required IItemsDataProvider ItemsDataProvider { get; init; }

    public required IInventoryIconsProvider IconsProvider { get; init; }

    public required IKillRewardDecalsController KillRewardDecalsController { get; init; }

    public required ILocalizeController LocalizeController { get; init; }

    public required IItemsTaker ItemsTaker { get; init; }

    public required IGameCreator GameCreator { get; init; }

    public required ICharacterMediator CharacterMediator { get; init; }

    public required ICharacterViewFactory CharacterViewFactory { get; init; }

    public required ICharacterFactory CharacterFactory { get; init; }

    public required IWeaponCreator WeaponCreator { get; init; }

    public required IWeaponFactory WeaponFactory { get; init; }

    public required IWeaponViewFactory WeaponViewFactory { get; init; }

    public required IWeaponEquipController WeaponEquipController { get; init; }

    public required IBulletMediator BulletMediator { get; init; }

    public required IBotFactory BotFactory { get; init; }

    public required IBotNamesProvider BotNamesProvider { get; init; }

    public required IBotSpawner BotSpawner { get; init; }

    /// <summary>Takes the map down and switches to the lobby: the last step of every way out of a match.</summary>
    public void LeaveForLobby()
    {
        // Uses only the map controller and the entity loader, which Dispose leaves alone, since an
        // exit without a result calls this after the container has been disposed.
        MapController.UnloadCurrentMap();
        EntityLoader.LoadEntity(EEntityType.Lobby);
    }

    public void Dispose()
    {
        CharacterMediator.Dispose();
        BotSpawner.Dispose();
        UseItemController.Dispose();
        BarrelsStorage.Dispose();
        DropBoxStorage.Dispose();
        CurrencyStorage.Dispose();
        // Bullets still in flight are despawned here, as the mediator is cleared and not disposed.
        BulletMediator.DespawnAll();
        LocalizeController.Dispose();
    }
}
