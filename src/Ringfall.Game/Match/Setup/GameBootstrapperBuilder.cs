/*
 * Turns a freshly built set of match services into a playable screen around one local player.
 * Build loads the content, starts the input, creates the player, and then subscribes the interface
 * to kills, panels and maps. Later steps lean on earlier ones: the views receive the icons and
 * texts that LoadContent has filled, and their wiring needs the player. The frame listeners are
 * registered last, once what they work with is in place.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud;
using Ringfall.Game.Match.Results;

namespace Ringfall.Game.Match.Setup;

/// <summary>Loads a match's content, creates the local player and wires both to the interface.</summary>
public sealed class GameBootstrapperBuilder(
    SharedContainer shared,
    GameEntitiesContainer entities,
    GameSceneObjectStorage hud,
    Canvas canvas)
{
    /// <summary>Returns the local player, not yet spawned. The map must be loaded.</summary>
    public ICharacter Build(int playerId, int playerLevel)
    {
        LoadContent();
        hud.InputController.Initialization();

        var player = new GamePlayerBuilder(entities, shared).Build(playerId, playerLevel);
        WireKillFeedback(player);
        WirePanels(player);
        WireMaps(player);

        // The player builder has already registered its target lock here, ahead of these four.
        // They are not unregistered one by one: the end of the match disposes the whole mediator.
        var frames = shared.EngineEventMediator;
        frames.Register(hud.InputController);
        frames.Register(entities.CameraController);
        frames.Register(entities.KillCameraController);
        frames.Register(entities.BulletMediator);
        return player;
    }

    private void LoadContent()
    {
        entities.WeaponSkinTextureProvider.Load("Weapons/SkinTextures");
        entities.ItemsDataProvider.LoadData("Jsons/GameItems");
        entities.IconsProvider.LoadIcons("ItemIcons");
        entities.BotNamesProvider.LoadData("Jsons/BotNames");
        entities.LocalizeController.Initialize();
    }

    private void WireKillFeedback(ICharacter player)
    {
        var characters = entities.CharacterMediator;
        characters.OnKillCharacter += hud.GameEventsLogController.DrawKillEvent;
        characters.OnKillCharacter += entities.KillRewardDecalsController.OnKillCharacter;
        // No field holds this controller; the subscription alone keeps it alive for the match.
        characters.OnKillCharacter += new GameDailyEventsController(shared, hud, player).OnKillEvent;
        characters.OnKillCharacter += hud.OffScreenIndicator.DrawKillIndicator;

        entities.CameraController.SetTarget(player);
        hud.OffScreenIndicator.Initialization(canvas);
        entities.KillRewardDecalsController.Initialization(player, hud.KillRewardDecalParents);
    }

    private void WirePanels(ICharacter player)
    {
        var (texts, icons, profile) = (entities.LocalizeController, entities.IconsProvider, shared.PlayerData);

        hud.InputHudController.Initialization(hud.InputController, entities.UseItemController, player);
        hud.InputHudController.Show();

        // Hidden from the start, since it is shown only by the action that ends the match.
        hud.BattleResultWindow.Hide();
        hud.MessageBox.Initialization();
        hud.KillCameraView.Initialize(texts);
        hud.PlayerInfoView.Initialization(player, texts);
        hud.GameDailyTasksView.Initialization(profile.DailyTasksStorage, shared.DailyTasksDataProvider);

        hud.InventoryView.Initialization(player.WeaponsController, player.InventoryStorage, icons);
        hud.InventoryTakeView.Initialization(player, entities.ItemsTaker, icons, shared.EngineApi);
        hud.BattleResultWindow.Initialization(shared.AdController, texts, profile, shared.EngineApi);
        hud.WeaponsControllerView.Initialization(
            player.WeaponsController, profile.WeaponsStorage, player.InventoryStorage, icons);
    }

    private void WireMaps(ICharacter player)
    {
        // Read once and handed to both maps, which is why the map has to be loaded before the
        // player is built.
        var map = entities.MapController.MiniMapInfo;
        // True for Deathmatch alone; each other mode passes false to both maps.
        var drawDeadEnemies = shared.GameMode == EGameMode.Deathmatch;
        hud.MiniMapView.Initialization(player, entities.CharacterMediator, map, drawDeadEnemies);
        hud.MiniMapFullView.Initialization(player, entities.CharacterMediator, map, drawDeadEnemies);

        // Death closes the full map, and the map's visibility is passed on to the on-screen
        // controls as their covered state.
        player.OnDie += hud.MiniMapFullView.Close;
        hud.MiniMapFullView.OnChangeVisible += hud.InputHudController.SetCovered;
    }
}
