/*
 * Runs the mode in two phases around one timer. Initialize connects the interface, the spawn
 * events and the crate messages, places the player in the waiting area and starts the wait. When
 * the timer completes, EndWait either starts the drop or, with too few characters, shows a notice
 * whose button leads through GiveUp to the lobby.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Network.OnlineMatch.Battleroyale;

/// <summary>The online Battleroyale: the room gathers, drops, and fights until one is left.</summary>
public sealed class OnlineBattleroyaleModeBootstrapper(SharedContainer shared, GameEntitiesContainer entities)
    : IGameModeBootstrapper
{
    public const float WaitSeconds = 30f;

    private const int LeastPlayers = 2;
    private const int AnyWeaponLevel = 255;
    /// <summary>
    /// Serves as the key of the notice's text and as the name of the analytics event, so a change
    /// affects both.
    /// </summary>
    private const string TooFewPlayers = "FAILED_COLLECT_PLAYERS";

    private readonly GameTimer _timer = new();
    private OnlineBattleroyaleSpawnEventsController? _gameModeSpawnEvents;

    public void Initialize(ICharacter player, Action onDispose)
    {
        var hud = entities.SceneObjectStorage;
        var infoBar = new BattleroyaleDrawInfoController(
            entities.CharacterMediator, _timer, hud.GameDrawInfoView, entities.LocalizeController);
        var endGame = new BattleroyaleEndGameStage(entities, shared, _timer, player, onDispose);
        var endLanging = new BattleroyaleEndLangingStage(entities, shared, _timer, player);

        _gameModeSpawnEvents = new OnlineBattleroyaleSpawnEventsController(shared, entities, endGame);
        // Has to precede SpawnCharacter below, or the player's own spawn would go unnoticed and
        // bring neither protection nor a melee weapon.
        _gameModeSpawnEvents.Initialization();
        var waitingArea = entities.MapController.LangingCharacterSpawner;
        waitingArea.SpawnCharacter(player, langing: false, yOffset: 0f, sphereRandom: true);
        Truce.Begin(entities);
        // Listens before the wait can end, so that no crate of the drop is missed.
        new OnlineDropboxSyncManager(shared, entities).Initialization();
        infoBar.Initialization();

        _timer.StartWithPips(shared.Engine, WaitSeconds, Truce.PipSeconds);
        _timer.OnComplete += () => EndWait(endLanging, onDispose);
        new OnlineBattleroyaleEvents(shared, _timer).Build();

        hud.MiniMapFullView.Show(true);
        shared.EngineEventMediator.Register(infoBar);
    }

    public void Dispose() => _gameModeSpawnEvents?.Dispose();

    private void EndWait(BattleroyaleEndLangingStage endLanging, Action onDispose)
    {
        // A lone character gets the notice, two are enough to go on.
        if (entities.CharacterMediator.Count < LeastPlayers)
        {
            var texts = entities.LocalizeController;
            var (notice, title) = (texts.Get(TooFewPlayers), texts.Get("FAILED_COLLECT_PLAYERS_TITLE"));
            entities.SceneObjectStorage.MessageBox.Show(notice, "OK", () => GiveUp(onDispose), title);
            return;
        }

        // Departures are watched only from here on, so someone who leaves during the wait does not
        // decide the match.
        endLanging.EndLanging();
        _gameModeSpawnEvents?.WatchDepartures();
        // Crate points are chosen at random, so if each client filled its own, the maps would
        // differ. The master spawns them and the others build theirs from its messages.
        if (shared.NetworkContainer.NetworkStatus.IsMaster)
        {
            entities.MapController.DropBoxSpawner
                .SpawnDropBoxes(BattleroyaleModeBootstrapper.CrateFillPercent, AnyWeaponLevel);
        }
    }

    private void GiveUp(Action onDispose)
    {
        shared.AnalyticsController.Send(TooFewPlayers);
        // The clock and the mode are shut down before the scene is left.
        _timer.Dispose();
        onDispose();
        entities.LeaveForLobby();
    }
}
