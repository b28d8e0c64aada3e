using Ringfall.Engine.Input;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Match.Tutorial;

namespace Ringfall.Driver;

/// <summary>A new player, who does what the tutorial's texts say with keys and mouse alone.</summary>
public static class Recruit
{
    private const string ContinueButton = "Coach/Continue";

    /// <summary>Plays up to the last text, and calls back at the height of each lesson.</summary>
    public static void PlayTutorial(GameDriver game, Action<string> onLesson)
    {
        game.WaitFor(EEntityType.Tutorial);
        var (player, map) = (game.Player, game.Match.MapController.CurrentMapGo!);

        Continue(game);
        game.Wait(0.5f);
        onLesson("walk");
        var marker = map.FindDescendant(TutorialAreaMarker.ObjectName)!;
        game.WalkToward(player, marker.Position, until: () => game.IsShown(ContinueButton));
        Continue(game);

        game.WaitUntil(() => game.IsShown(ContinueButton));

        // The target has come out of its blink.
        game.WaitUntil(() => game.Match.CharacterMediator.GetCharacters()
            .Any(one => one.IsBot && !one.CharacterModel.IsInvulnerability));
        onLesson("target");
        Continue(game);
        game.Tap(Key.Digit2);
        game.PointAt(game.Engine.Viewport.Size / 2f);
        game.WaitUntil(() => player.WeaponsController.CurrentWeapon!.ShotAvailable);
        onLesson("shoot");
        game.Hold(Key.MouseLeft);
        game.WaitUntil(() => game.IsShown(ContinueButton));
        game.Release(Key.MouseLeft);
        Continue(game);

        game.Wait(0.5f);
        onLesson("grenade");
        Continue(game);
        game.Tap(Key.G);
        Continue(game);

        Continue(game);
        game.Tap(Key.H);
        game.Wait(1f);
        onLesson("heal");
        game.WaitUntil(() => game.IsShown(ContinueButton));
    }

    private static void Continue(GameDriver game)
    {
        game.WaitUntil(() => game.IsShown(ContinueButton));
        game.Tap(Key.Enter);
    }
}
