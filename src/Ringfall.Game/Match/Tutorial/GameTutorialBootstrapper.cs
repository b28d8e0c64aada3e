/*
 * Assembles the tutorial on its fixed map and hands control to TutorialSteps. Assemble listens for
 * spawns first, then builds the map and the player, places the player and starts the script. The
 * match ends in one of two ways: the script calls Leave when it is done, or the skip button opens
 * the exit question, which is given CountSkip.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Tutorial;

/// <summary>The composition root of the tutorial: one map, one bot, a script and no game mode.</summary>
public sealed class GameTutorialBootstrapper(IEntityLoader entityLoader, IMapController mapController, Canvas canvas)
    : MatchBootstrapper(entityLoader, mapController, canvas)
{
    private const string MapKey = "TUTORIAL_MAP";
    private const string MeleeKey = "Scrap";
    private const string GunKey = "M16";
    private const int Ammo = 9999;

    protected override string ForeseeMap(SharedContainer shared, IMapController maps) => MapKey;

    protected override void Assemble(GameEntitiesContainer entities)
    {
        var hud = entities.SceneObjectStorage;
        // Subscribed before the first character is placed, since the weapons come from this
        // handler and a spawn before it would go without them.
        entities.CharacterMediator.OnSpawnCharacter += (character, _) => OnSpawnCharacter(entities, character);
        new GameMapBuilder(entities, Shared.EngineApi).BuildMap(MapKey, spawnBarrels: false);

        var player = BuildPlayer(entities, LocalPlayerId, Shared.PlayerData.GameStats.Level);

        // Nothing is paid here, so no reward is shown either.
        entities.CharacterMediator.OnKillCharacter -= entities.KillRewardDecalsController.OnKillCharacter;

        var steps = new TutorialSteps(player, entities, Shared.AnalyticsController);
        steps.PlacePlayer();
        hud.TutorialUiController.Initialization();
        hud.TutorialUiController.SkipButton.OnClick += CreateExitQuestion(entities, CountSkip);
        steps.Start(() => Leave(entities));
    }

    /// <summary>
    /// Runs for the bot as well as the player, and again when the script places either of them
    /// anew. The bot gets only the weapons; the level, the selection and the hidden input HUD are
    /// for the player.
    /// </summary>
    private static void OnSpawnCharacter(GameEntitiesContainer entities, ICharacter character)
    {
        entities.WeaponCreator.CreateEquipWeapon(character, MeleeKey);
        entities.WeaponCreator.CreateEquipWeaponWithAmmo(character, GunKey, Ammo);
        if (character.IsBot)
            return;

        character.WeaponsStorage.SetTemporaryWeaponLevel(GunKey, 1);
        character.WeaponsController.SelectWeaponByIndex(0);
        entities.SceneObjectStorage.InputHudController.Hide();
    }

    /// <summary>
    /// Handed only to the exit question; a player who finishes the script leaves without passing
    /// through here.
    /// </summary>
    private void CountSkip()
    {
        Shared.PlayerData.GameStats.GameCount++;
        Shared.AnalyticsController.Send("SKIP_TUTORIAL");
    }
}
