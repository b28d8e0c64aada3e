/*
 * Composes the registry that the later start-up steps read and extend. Settings, resources and
 * JSON options come first, as the providers take them in their constructors. Providers are built
 * empty and filled by LoadCatalogues, and only then is the player data created over them. A
 * catalogue that fails to load throws out of Bootstrap, so no half-filled registry is returned.
 */
using Ringfall.Engine;
using Ringfall.Engine.Assets;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Core.Json;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Settings;
using Ringfall.Game.Core.Sharing;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Core.Startup;

/// <summary>The start-up step that builds the registry: core services, then catalogues, last the profile.</summary>
public sealed class SharedContainerBootstrapper(GameEngine engine, ToastQueue toasts)
{
    public SharedContainer Bootstrap(IEngineAPI engineApi)
    {
        // The settings lead because the clock and the internet checker below take their host names
        // from them.
        var settings = BuildSettings.Load(engine.Content, engine.Host.DataFolder);
        var resources = new EngineResourceProvider(engineApi, engine.Resources);
        var json = new JsonTypesBootstrapper(resources).Bootstrapp();
        var clock = new DateTimeProvider(engineApi, engine.Clock, settings.TimeHost);
        // These two are held in locals because the registry and the player data must share the
        // same instances; a second instance would have no catalogue loaded.
        var battlePass = new BattlePassDataProvider(resources, json);
        var dailyTasks = new DailyTasksDataProvider(resources, json);

        var shared = new SharedContainer
        {
            Engine = engine,
            Settings = settings,
            JsonOptions = json,
            Toasts = toasts,
            EngineEventMediator = new EngineEventMediator(),
            EngineApi = engineApi,
            EngineResourceProvider = resources,
            PoolWrapper = new PoolWrapper(engine.Pool),
            DateTimeProvider = clock,
            InternetChecker = new InternetChecker(engineApi, engine.Log, settings.ProbeHost),
            ShareController = new ShareController(engine.Host, engine.Translations, toasts, engine.Log),
            WeaponDataProvider = new WeaponDataProvider(resources, json),
            SkinDataProvider = new SkinDataProvider<SkinBodyData>(resources, json, engine.Random),
            SkinHeadDataProvider = new SkinDataProvider<SkinHeadData>(resources, json, engine.Random),
            SkinWeaponDataProvider = new SkinDataProvider<SkinWeaponData>(resources, json, engine.Random),
            LootboxDataProvider = new LootboxDataProvider(resources, json),
            BattlePassDataProvider = battlePass,
            DailyTasksDataProvider = dailyTasks,
            PlayerLevelDataProvider = new PlayerLevelDataProvider(resources, json),
            GeneralTaskDataProvider = new GeneralTaskDataProvider(resources, json),
        };

        // Keep this before the player data, which receives the battle pass and daily task
        // providers and so finds them already filled.
        LoadCatalogues(shared);
        shared.PlayerData = new PlayerData(battlePass, clock, dailyTasks, engine.Preferences, engine.Random);

        // Otherwise only the lobby saves them, and a player who quits after a match would lose what it brought.
        engine.Lifetime.OnQuitting += shared.PlayerData.DailyTasksStorage.SaveTasks;
        return shared;
    }

    /// <summary>
    /// Each path is a resource name without its extension. One failure stops the rest, so the error
    /// names the first catalogue that is broken, in this order.
    /// </summary>
    private static void LoadCatalogues(SharedContainer shared)
    {
        Load(shared.WeaponDataProvider.LoadData, "Jsons/Weapons");
        Load(shared.SkinDataProvider.LoadData, "Jsons/Skins");
        Load(shared.SkinHeadDataProvider.LoadData, "Jsons/SkinsHead");
        Load(shared.SkinWeaponDataProvider.LoadData, "Jsons/WeaponSkins");
        Load(shared.LootboxDataProvider.LoadData, "Jsons/Lootboxes");
        Load(shared.BattlePassDataProvider.LoadData, "Jsons/Battlepass");
        Load(shared.DailyTasksDataProvider.LoadData, "Jsons/DailyTasks");
        Load(shared.PlayerLevelDataProvider.LoadData, "Jsons/LevelsData");
        Load(shared.GeneralTaskDataProvider.LoadData, "Jsons/GeneralTasks");
    }

    /// <summary>
    /// Runs one loader and makes sure that a content error says which catalogue it came from. With
    /// the path "Jsons/Weapons", an error "bad value" becomes "Jsons/Weapons.json: bad value",
    /// while a message that already contains the path passes through unchanged. The comparison is
    /// case-sensitive, and exceptions of other types are not touched.
    /// </summary>
    private static void Load(Action<string> loadData, string path)
    {
        try
        {
            loadData(path);
        }
        catch (ContentException exception) when (!exception.Message.Contains(path, StringComparison.Ordinal))
        {
            // The first exception is kept as the inner one, so its stack trace still leads to the
            // place in the loader.
            throw new ContentException($"{path}.json: {exception.Message}", exception);
        }
    }
}
