/*
 * Turns the waiting phase into the match once the countdown completes. EndLanging gives the
 * fighting buttons back and starts a fade, and Drop, its callback, ends the invulnerability, sends
 * the local characters into the sky and starts the zone. Launch picks the place and leaves the
 * rest of the fall to Skydive.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Battleroyale;

/// <summary>The drop: behind a fade, puts every local character into the sky and starts the zone.</summary>
public sealed class BattleroyaleEndLangingStage(
    GameEntitiesContainer entities,
    SharedContainer shared,
    IGameTimer gameTimer,
    ICharacter player)
{
    public const float DropHeight = 15f;
    public const float ZoneSeconds = 140f;

    private readonly GameSceneObjectStorage _hud = entities.SceneObjectStorage;

    public void EndLanging()
    {
        // The callback of the battle result disposes this same timer again, so Dispose has to bear
        // a second call.
        gameTimer.Dispose();
        Truce.AllowFighting(_hud.InputController, true);
        _hud.ScreenFadeController.StartScreenFade(Drop);
    }

    private void Drop()
    {
        // Comes before the check below, so that the screen clears even when there is no player
        // left to drop.
        _hud.ScreenFadeController.StartScreenUnFade(null);

        // The player may have left, or lost the connection, while the screen went dark.
        if (player.View is null)
            return;

        _hud.MiniMapFullView.Close();

        // People choose their points before the bots take any.
        foreach (var character in entities.CharacterMediator.GetCharacters().OrderBy(character => character.IsBot))
        {
            character.CharacterModel.SetInvulnerability(false);
            if (character.IsLocal)
                Launch(character);
        }

        // The controls stay hidden during the fall, until the player's Skydive calls Show on
        // landing.
        _hud.InputHudController.Hide();
        StartZone();
    }

    private void Launch(ICharacter character)
    {
        var ground = entities.MapController.CharacterSpawner;
        if (character == player)
        {
            ground.SpawnCharacterPreferPosition(player, langing: true, _hud.MiniMapFullView.PreferPosition, DropHeight);
            player.View?.PlayAirplaneSpawnSound();
        }
        else
        {
            ground.SpawnCharacterOrder(character, langing: true, DropHeight);
        }

        // Only the player's landing brings the controls back; the others fall without a callback.
        Skydive.Begin(character, shared.EngineApi, character == player ? _hud.InputHudController.Show : null);
    }

    private void StartZone()
    {
        var zone = entities.MapController.DeathZoneController;
        zone.Initialization(ZoneSeconds);
        _hud.MiniMapFullView.SetDeathArea(zone);
        _hud.MiniMapView.SetDeathArea(zone);
    }
}
