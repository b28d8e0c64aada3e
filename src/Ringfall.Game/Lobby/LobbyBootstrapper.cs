/*
 * Runs a visit to the lobby from loading to exit. Preload is stepped frame by frame to prepare
 * sprites; Initialization then stores the shared container, finds the canvas and hangar, builds
 * the services, wires the views and picks the first window. Dispose ends the visit by releasing
 * services built for it along with parts of the shared container. The private fields carry the
 * state between these steps, and the next Initialization replaces them.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Lobby;

/// <summary>Builds the lobby's services and wires its views at each entry, and tears them down at each exit.</summary>
public sealed partial class LobbyBootstrapper(EntityLoader entityLoader, IMapController mapController)
    : Component, IBootstrapper, IPreloader
{
    private const float MusicVolume = 0.45f;

    /// <summary>
    /// Counted from the moment SendNotifications runs: a reminder created at 18:00 is due at 18:00
    /// the next day.
    /// </summary>
    private static readonly TimeSpan ComeBackDelay = TimeSpan.FromHours(24);

    /// <summary>
    /// This and the fields below stay null until Initialization and BuildServices assign them, so
    /// no member that reads them may be used earlier.
    /// </summary>
    private SharedContainer _shared = null!;
    private LobbySceneObjectStorage _views = null!;
    private HangarScene _hangar = null!;
    private IWindowsController _windowsController = null!;
    private IWindowsFsm _windowsFsm = null!;
    private ICurrencyStorage _wallet = null!;
    private ILocalizeController _localizer = null!;
    private IGameCreator _gameCreator = null!;
    private IInventoryIconsProvider _icons = null!;

    /// <summary>The state machine of this visit.</summary>
    public IWindowsFsm WindowsFsm => _windowsFsm;

    /// <summary>The wallet of this visit.</summary>
    public ICurrencyStorage Wallet => _wallet;

    private IPlayerData Player => _shared.PlayerData;

    private IAnalyticsController Analytics => _shared.AnalyticsController;

    /// <summary>Has the maps' cards painted, and composes the models that the windows are going to show.</summary>
    public IEnumerator<Wait> Preload(SharedContainer sharedContainer)
    {
        // Ends the whole preload, so neither the cards nor the icons are prepared when the
        // graphics are not watched.
        if (!Engine.Graphics.IsWatched)
            yield break;

        // Cards are only queued, which is cheap enough to do without a pause; sprites of other
        // kinds are skipped.
        foreach (var card in Engine.Resources.GetAll<Sprite>(MapList.CardFolder).OfType<ModelSprite>())
            Engine.Graphics.UpcomingSprites.Enqueue(card);

        foreach (var icon in Engine.Resources.GetAll<Sprite>(ItemIcons.Folder).OfType<ModelSprite>())
        {
            // One icon is composed per frame, so 30 icons spread over 30 frames instead of
            // stalling one.
            icon.GatherMeshes();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Needs a canvas that carries the storage and a hangar scene already loaded by the entity
    /// loader; a null in either place throws here.
    /// </summary>
    public void Initialization(SharedContainer sharedContainer, SceneObject? canvasObject)
    {
        _shared = sharedContainer;
        _views = canvasObject!.Get<LobbySceneObjectStorage>();
        _hangar = entityLoader.LoadedSceneObject!.Get<HangarScene>();

        // Runs before the views are wired, so they read the player's data as the check leaves it.
        new LoadoutCheck(sharedContainer).Run();
        BuildServices();
        InitializeViews();
        SendNotifications();
        ShowStartWindow();

        Engine.Sound.PlayMusic(Engine.Resources.Get<SoundClip>("Sounds/LobbyMusic"), MusicVolume);
        _shared.EngineEventMediator.Register(_windowsController);
        _views.QuitKey.OnTriggered += Engine.Lifetime.Quit;
    }

    /// <summary>
    /// Player is still reachable at the end because _shared is kept after the container's parts are
    /// disposed.
    /// </summary>
    public void Dispose()
    {
        Engine.Sound.StopAllMusic();
        _views.LobbyCharacterController.Dispose();
        _localizer.Dispose();
        _shared.EngineEventMediator.Dispose();
        _shared.InternetChecker.Dispose();
        _shared.AdController.Dispose();
        _windowsController.Dispose();
        _wallet.Dispose();
        _windowsFsm.Dispose();
        _shared.NetworkContainer.Dispose();
        Player.GeneralTaskStorage.Dispose();
    }

    private void BuildServices()
    {
        // The localizer reads and writes the language through this settings object, so a change of
        // language lands directly in the player's settings.
        var settings = Player.Settings;
        _windowsController = new WindowsController(_views.WindowsStorage, _shared.EngineApi);
        // Wraps the controller made just above, hence the order.
        _windowsFsm = new WindowsFsm(_windowsController);
        _wallet = new CurrencyStorage(_shared.EngineResourceProvider, Engine.Preferences);
        _localizer = new TextLocalizeController(
            Engine.Translations, Engine.Host, () => settings.Language, language => settings.Language = language);
        _localizer.Initialize();
        _gameCreator = new GameCreator(_shared, entityLoader);
        _icons = new InventoryIconsProvider(_shared.EngineResourceProvider);
        _icons.LoadIcons("ItemIcons");
        _wallet.LoadIcons("CurrencyIcons");
    }

    private void SendNotifications()
    {
        // The flag limits this to one renewal for as long as it stays set in the game stats.
        if (Player.GameStats.NotitifactionsSended)
            return;

        // Only the come-back reminder is renewed: the shop has just scheduled the one for the free lootbox.
        Player.GameStats.NotitifactionsSended = true;
        // Cancelling first replaces a pending reminder instead of adding a second one.
        _shared.NotificationsController.CancelNotification(EPushNotificationType.TimeToComeBack);
        _shared.NotificationsController.CreateNotification(ComeBackDelay, EPushNotificationType.TimeToComeBack);
    }
}
