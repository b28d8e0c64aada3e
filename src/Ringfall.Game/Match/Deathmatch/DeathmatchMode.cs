/*
 * Sets up the parts that Deathmatch modes share: spawn events, kill camera, respawns, timer, info
 * bar and result. Initialize runs these steps in a fixed order and calls the subclass at three
 * points: CreateSpawnEvents for the loadouts, SpawnOpponents for the enemies and Run for the
 * clock. When the timer completes, the result is built from the ranking by score.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.Spawning;

namespace Ringfall.Game.Match.Deathmatch;

/// <summary>A timed free-for-all with respawns. The local and the online mode add opponents and a clock.</summary>
public abstract class DeathmatchMode(
    SharedContainer shared,
    GameEntitiesContainer entities) : IGameModeBootstrapper
{
    public const float MatchSeconds = 180f;

    private const int PipSeconds = 10;

    private IGameModeSpawnEventsController? _gameModeSpawnEvents;

    protected SharedContainer Shared { get; } = shared;

    protected GameEntitiesContainer Entities { get; } = entities;

    public void Initialize(ICharacter player, Action onDispose)
    {
        _gameModeSpawnEvents = CreateSpawnEvents(player);
        // The loadout has to be listening before the player and the opponents spawn below, or they
        // would start without weapons.
        _gameModeSpawnEvents.Initialization();

        Entities.KillCameraController.Initialization(player, CharacterSpawner.RespawnDelay, onComplete: null);
        Entities.CharacterMediator.OnKillCharacter += Entities.KillCameraController.StartKillCamera;

        var spawner = Entities.MapController.CharacterSpawner;
        spawner.BindRespawnCharacter(player);
        spawner.SpawnCharacter(player, langing: false, yOffset: 0f, sphereRandom: true);
        // Comes before Run, which in the local mode goes through the characters already present.
        SpawnOpponents(spawner);

        var timer = new GameTimer();
        var infoBar = new DeatmatchDrawInfoController(
            player, Entities.CharacterMediator, timer, Entities.SceneObjectStorage.GameDrawInfoView);
        infoBar.Initialization();

        var result = new BattleResultBuilder(Shared, Entities);
        timer.StartWithPips(Shared.Engine, MatchSeconds, PipSeconds);
        // Has to stay above the next subscription, because event handlers run in the order they
        // were added.
        Run(player, timer, infoBar);
        // Ranking is passed as a method rather than a list, so the standings need not be fixed at
        // the start of the match.
        timer.OnComplete += result.BuildBattleResult(player, Ranking, result.LevelAndKillReward, () =>
        {
            timer.Dispose();
            onDispose();
        });

        Shared.EngineEventMediator.Register(infoBar);
    }

    /// <summary>
    /// Leaves the timer alone, which the result's callback disposes. The kill camera handler is
    /// removed because the mediator would otherwise keep it.
    /// </summary>
    public void Dispose()
    {
        _gameModeSpawnEvents?.Dispose();
        Entities.CharacterMediator.OnKillCharacter -= Entities.KillCameraController.StartKillCamera;
    }

    protected abstract IGameModeSpawnEventsController CreateSpawnEvents(ICharacter player);

    /// <summary>Brings in the opponents that this client simulates.</summary>
    protected virtual void SpawnOpponents(ICharacterSpawner spawner)
    {
    }

    /// <summary>Sets the timer going. Whoever subscribes to its end here hears of it before the result.</summary>
    protected abstract void Run(ICharacter player, IGameTimer timer, DeatmatchDrawInfoController infoBar);

    private List<ICharacter> Ranking() => Standings.ByScore(Entities.CharacterMediator.GetCharacters());
}
