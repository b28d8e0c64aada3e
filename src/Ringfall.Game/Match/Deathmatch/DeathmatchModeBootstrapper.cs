/*
 * Fills in the three steps of the shared Deathmatch for a match against bots. The bots spawn
 * first, and Run then builds their AI, puts it into battle and registers the timer and the AI for
 * engine events.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.Spawning;

namespace Ringfall.Game.Match.Deathmatch;

/// <summary>The local Deathmatch: the player against nine bots that come back just as the player does.</summary>
public sealed class DeathmatchModeBootstrapper(SharedContainer shared, GameEntitiesContainer entities)
    : DeathmatchMode(shared, entities)
{
    protected override IGameModeSpawnEventsController CreateSpawnEvents(ICharacter player) =>
        new DeathmatchSpawnEventsController(Shared, Entities, player);

    /// <summary>
    /// The bots use the player's spawner and respawn, unlike those of the Battleroyale.
    /// </summary>
    protected override void SpawnOpponents(ICharacterSpawner spawner) =>
        Entities.BotSpawner.CreateAndSpawnBots(spawner, BotSquad.Size, enableRespawn: true);

    protected override void Run(ICharacter player, IGameTimer timer, DeatmatchDrawInfoController infoBar)
    {
        var models = new AiModelsStorage(Entities.CharacterMediator);
        var ai = BotSquad.CreateAi(Shared, Entities, models);
        // The bots have spawned by now, so their models can be set to fight at once; a character
        // without a model is skipped.
        foreach (var character in Entities.CharacterMediator.GetCharacters())
            models.GetAiModelForCharacter(character)?.GlobalState = EAiGlobalState.Battle;

        Shared.EngineEventMediator.Register(timer);
        Shared.EngineEventMediator.Register(ai);
    }
}
