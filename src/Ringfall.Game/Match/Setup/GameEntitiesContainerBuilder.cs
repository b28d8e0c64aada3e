/*
 * Creates the object graph of one match from the shared container, the loader and map controller
 * it is given, and the scene's interface. Build makes the providers first, then the weapon side,
 * then the characters, and gathers them all in one container. What matters most is which instances
 * are shared: several services receive the same provider, mediator or camera that the container
 * exposes, and they work together only through that common instance. The class keeps no state, so
 * each call yields a new set of services.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Bullets;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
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

/// <summary>Constructs the services of a match. It loads nothing and subscribes to nothing.</summary>
public static class GameEntitiesContainerBuilder
{
    public static GameEntitiesContainer Build(
        SharedContainer shared,
        IEntityLoader entityLoader,
        IMapController mapController,
        GameSceneObjectStorage storage,
        Canvas canvas)
    {
        var engine = shared.Engine;
        var resources = shared.EngineResourceProvider;

        // These four are still empty when they are passed on. GameBootstrapperBuilder loads them
        // later through the container, and the services built here see that content because they
        // hold the same instances.
        var items = new ItemsDataProvider(resources, shared.JsonOptions);
        var icons = new InventoryIconsProvider(resources);
        var skinTextures = new WeaponSkinTextureProvider(resources);
        var botNames = new BotNamesProvider(resources, engine.Random);
        // Weapons come before characters, because the character factory takes the equip controller
        // made here.
        var arms = BuildArms(shared);
        var people = BuildPeople(shared, arms.Equip, skinTextures, botNames);
        // The factory and the container must get this same storage; with two, boxes put in one
        // would be missed by whoever reads or disposes the other.
        var dropBoxes = new DropBoxStorage();
        // One camera serves item use, the kill camera and the container, so a target set through
        // the container applies to all three.
        var camera = new AvatarCameraController(engine);

        // The language is passed as a function and not as a value, so the localizer can read the
        // current setting whenever it asks, even after the settings change. The bot spawner
        // likewise gets the very bot factory that the container exposes.
        return new GameEntitiesContainer
        {
            SceneObjectStorage = storage,
            CameraController = camera,
            UseItemController = new UseItemController(shared.EngineApi, shared.PoolWrapper, camera, engine.Clock),
            BarrelsStorage = new BarrelsStorage(),
            DropBoxStorage = dropBoxes,
            DropBoxFactory = new DropBoxFactory(
                items, shared.WeaponDataProvider, shared.PoolWrapper, dropBoxes, engine.Random),
            EntityLoader = entityLoader,
            MapController = mapController,
            CurrencyStorage = new CurrencyStorage(resources, engine.Preferences),
            KillCameraController = new KillCameraController(
                storage.InputHudController, storage.InputController, camera, icons, storage.KillCameraView),
            WeaponSkinTextureProvider = skinTextures,
            ItemsDataProvider = items,
            IconsProvider = icons,
            KillRewardDecalsController = new KillRewardDecalsController(shared.PoolWrapper, canvas),
            LocalizeController = new TextLocalizeController(
                engine.Translations, engine.Host, () => shared.PlayerData.Settings.Language),
            ItemsTaker = new ItemsTaker(arms.Creator, storage.WeaponsControllerView, shared.WeaponDataProvider),
            GameCreator = new GameCreator(shared, entityLoader),
            CharacterMediator = people.Mediator,
            CharacterViewFactory = people.Views,
            CharacterFactory = people.Characters,
            WeaponCreator = arms.Creator,
            WeaponFactory = arms.Factory,
            WeaponViewFactory = arms.Views,
            WeaponEquipController = arms.Equip,
            BulletMediator = arms.Bullets,
            BotFactory = people.Bots,
            BotNamesProvider = botNames,
            BotSpawner = new BotSpawner(people.Bots, shared.EngineApi),
        };
    }

    private static Arms BuildArms(SharedContainer shared)
    {
        // The weapon factory gets the same mediator that the container registers for frames and
        // empties at the end; a second one would leave fired bullets without updates or cleanup.
        var bullets = new BulletMediator();
        var views = new WeaponViewFactory(shared.EngineResourceProvider, shared.Engine.Scene.Root);
        var factory = new WeaponFactory(shared.WeaponDataProvider, shared.PoolWrapper, shared.EngineApi, bullets);
        // The creator joins the factory and the view factory made just above, so it must be built
        // after both.
        return new Arms(bullets, new WeaponEquipController(), views, factory, new WeaponCreator(factory, views));
    }

    private static People BuildPeople(
        SharedContainer shared,
        WeaponEquipController equip,
        WeaponSkinTextureProvider skinTextures,
        BotNamesProvider names)
    {
        // Characters made by the factory report to this mediator, and the kill log, rewards and
        // minimaps listen to it through the container, so both sides need the one instance.
        var mediator = new CharacterMediator();
        var views = new CharacterViewFactory(shared.EngineResourceProvider, shared.Engine.Scene.Root);
        var characters = new CharacterFactory(
            equip, mediator, skinTextures, shared.SkinWeaponDataProvider, shared.EngineEventMediator);

        // Bots fight at the player's own level, whatever the level of the match.
        var bots = new BotFactory(
            characters,
            views,
            shared.PlayerLevelDataProvider,
            shared.SkinDataProvider,
            shared.SkinHeadDataProvider,
            shared.PlayerData,
            names,
            shared.SkinWeaponDataProvider,
            shared.PlayerData.GameStats.Level);

        // Bots are made by the same character factory as the player, and so share the mediator,
        // equip controller and skin textures.
        return new People(mediator, views, characters, bots);
    }

    /// <summary>What makes, holds and fires the weapons of a match.</summary>
    private sealed record Arms(
        BulletMediator Bullets,
        WeaponEquipController Equip,
        WeaponViewFactory Views,
        WeaponFactory Factory,
        WeaponCreator Creator);

    /// <summary>What makes and keeps the characters of a match, bots among them.</summary>
    private sealed record People(
        CharacterMediator Mediator,
        CharacterViewFactory Views,
        CharacterFactory Characters,
        BotFactory Bots);
}
