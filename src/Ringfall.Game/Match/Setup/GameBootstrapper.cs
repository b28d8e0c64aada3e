/*
 * Assembles a local match in a fixed order: a random map for the chosen mode, the player, the exit
 * button, and last the mode that runs the match. The base class calls Assemble once the match's
 * services exist. The map comes first because wiring the player's minimaps reads the loaded map.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.Deathmatch;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Match.Setup;

/// <summary>The composition root of a local match against bots.</summary>
public sealed class GameBootstrapper(IEntityLoader entityLoader, IMapController mapController, Canvas canvas)
    : MatchBootstrapper(entityLoader, mapController, canvas)
{
    protected override string ForeseeMap(SharedContainer shared, IMapController maps) =>
        maps.ChooseRandomMap(shared.GameMode);

    protected override void Assemble(GameEntitiesContainer entities)
    {
        new GameMapBuilder(entities, Shared.EngineApi).BuildRandomMap(Shared.GameMode, spawnBarrels: true);
        var player = BuildPlayer(entities, LocalPlayerId, Shared.PlayerData.GameStats.Level);
        OfferExit(entities);
        ReportStart("BATTLE_START_NEW");

        // Any mode other than Battleroyale is played as a deathmatch.
        IGameModeBootstrapper mode = Shared.GameMode == EGameMode.Battleroyale
            ? new BattleroyaleModeBootstrapper(Shared, entities)
            : new DeathmatchModeBootstrapper(Shared, entities);
        StartMode(mode, player);
    }
}
