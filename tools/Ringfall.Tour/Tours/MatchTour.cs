/*
 * Plays the two local modes for real and shoots their screens as play brings them up. In the
 * deathmatch an autopilot fights until there has been a kill and then a death, and is let go
 * before the keys and the result are handled. The battle royale has no autopilot: the player
 * drops, lands and waits for the zone to close in.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Core;

namespace Ringfall.Tour.Tours;

/// <summary>The screens of the two local modes, met by playing them.</summary>
internal static class MatchTour
{
    public static void Deathmatch(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby();
        game.StartMatch(EGameMode.Deathmatch);
        var player = game.Player;
        studio.Shoot(game, "deathmatch-start");

        using (new Autopilot(game))
        {
            // After a kill, at a moment when the player is up, every control is on the screen.
            game.WaitUntil(() => player.CharacterGameStats.Kills > 0, seconds: 120f);
            // The player can die during the 1.5 seconds of settling, so both conditions are
            // checked again afterwards and the wait starts over if either is lost.
            do
            {
                game.WaitUntil(() => player.IsLive && game.IsShown("ActionHud"), seconds: 30f);
                game.Wait(1.5f);
            }
            while (!player.IsLive || !game.IsShown("ActionHud"));

            studio.Shoot(game, "deathmatch");

            // The kill camera needs the player to die, so the autopilot has to be still playing
            // here.
            game.WaitUntil(() => game.Match.SceneObjectStorage.KillCameraView.IsActive, seconds: 120f);
            game.Wait(1.5f);
            studio.Shoot(game, "kill-camera");
            game.WaitUntil(() => player.IsLive);
            studio.Shoot(game, "respawn");
        }

        game.Tap(Key.Escape);
        game.Wait(0.4f);
        studio.Shoot(game, "exit-question");
        // The second Escape puts the question away, so that the match can go on to its result.
        game.Tap(Key.Escape);

        game.PlayToResult();
        game.Wait(4f);
        studio.Shoot(game, "result");
    }

    public static void Battleroyale(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby();
        game.StartMatch(EGameMode.Battleroyale);
        var (player, zone) = (game.Player, game.Match.MapController.DeathZoneController);

        game.Wait(8f);
        game.ClickAt(game.Find("MapPicture").ScreenRect.Center + new Vector2(90f, -70f));
        studio.Shoot(game, "drop-choice");

        game.WaitUntil(() => zone.ZoneIsActive);
        game.Wait(2.6f);
        studio.Shoot(game, "parachute");

        // Nobody may win before the zone has come round to where the player stands.
        foreach (var character in game.Match.CharacterMediator.GetCharacters())
            character.CharacterModel.SetInvulnerability(true);

        // Radius less distance from the centre, seen from above, is how far inside the edge the
        // player stands: with a radius of 50 and a distance of 47 it is 3, and the wait ends.
        // Outside the zone it is negative, which ends it too.
        game.WaitUntil(() => zone.Radius - (player.Position - zone.Position).FromAbove().Length() < 4f, seconds: 160f);
        studio.Shoot(game, "zone");

        game.Tap(Key.M);
        studio.Shoot(game, "full-map");
    }
}
