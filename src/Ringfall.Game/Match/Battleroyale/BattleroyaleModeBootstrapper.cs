/*
 * Wires up a local Battleroyale and sets it going. The stages are built from last to first,
 * because the spawn events need the end of the game and the wait needs the drop. One timer is
 * shared by the wait, the drop, the info bar and the end. After that the map is filled, the wait
 * begins, and the AI, timer and info bar are registered for engine events.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>The local Battleroyale: a wait, a drop, and then the last one standing of ten.</summary>
public sealed class BattleroyaleModeBootstrapper(SharedContainer shared, GameEntitiesContainer entities)
    : IGameModeBootstrapper
{
    public const int CrateFillPercent = 50;

    /// <summary>
    /// Below the 15 seconds of the wait: the drop launches only the characters listed at that
    /// moment, so the bots have to be in by then.
    /// </summary>
    private const float BotArrivalSeconds = 10f;

    private IGameModeSpawnEventsController? _gameModeSpawnEvents;

    public void Initialize(ICharacter player, Action onDispose)
    {
        var hud = entities.SceneObjectStorage;
        var timer = new GameTimer();
        var infoBar = new BattleroyaleDrawInfoController(
            entities.CharacterMediator, timer, hud.GameDrawInfoView, entities.LocalizeController);

        var endGame = new BattleroyaleEndGameStage(entities, shared, timer, player, onDispose);
        var endLanging = new BattleroyaleEndLangingStage(entities, shared, timer, player);
        var beginLanging = new BattleroyaleBeginLangingStage(entities, shared, timer, endLanging);
        _gameModeSpawnEvents = new BattleroyaleSpawnEventsController(entities, shared, player, endGame);
        // Subscribes before Populate, or the player's first spawn would go unheard and bring no
        // melee weapon.
        _gameModeSpawnEvents.Initialization();

        Populate(player);
        beginLanging.BeginLanging();
        infoBar.Initialization();
        var ai = StartAi();
        hud.MiniMapFullView.Show(true);

        shared.EngineEventMediator.Register(ai);
        shared.EngineEventMediator.Register(timer);
        shared.EngineEventMediator.Register(infoBar);
    }

    /// <summary>
    /// Also cancels a result still to come, since the spawn events dispose the end stage. Before
    /// Initialize it does nothing.
    /// </summary>
    public void Dispose() => _gameModeSpawnEvents?.Dispose();

    private void Populate(ICharacter player)
    {
        var waitingArea = entities.MapController.LangingCharacterSpawner;
        waitingArea.SpawnCharacter(player, langing: false, yOffset: 0f, sphereRandom: true);
        entities.MapController.DropBoxSpawner.SpawnDropBoxes(CrateFillPercent, shared.WeaponsLevel);
        entities.BotSpawner.CreateAndSpawnBotsWithDelay(
            waitingArea, BotSquad.Size, enableRespawn: false, BotArrivalSeconds);
    }

    private AiBehaviourExecuteSystem StartAi()
    {
        // The AI and the global state system have to share this storage to work on the same
        // models.
        var models = new AiModelsStorage(entities.CharacterMediator);
        var ai = BotSquad.CreateAi(shared, entities, models);
        new AiSetGlobalStateBattleroyaleSystem(entities.CharacterMediator, models).Initialization();
        new AiWeaponSelectorBattleroyaleSystem(entities.CharacterMediator).Initialization();
        return ai;
    }
}
