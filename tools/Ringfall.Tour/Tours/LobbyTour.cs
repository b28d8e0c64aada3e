/*
 * Shoots the lobby and the windows reached from it, first in one game with a set level and purse,
 * then in a second game for the screens of a first visit. Most windows are reached by clicks that
 * begin by leaving the window before; the reward and rating windows are opened from code.
 */
using Ringfall.Driver;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Tour.Tours;

/// <summary>The main menu and the windows of battle, settings and profile.</summary>
internal static class LobbyTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby(shared =>
            (shared.PlayerData.GameStats.Level, shared.PlayerData.GameStats.Exp) = (7, 54));

        game.SetPurse(coins: 2450, gems: 320);
        game.Wait(3f);
        studio.Shoot(game, "lobby");

        studio.Visit(game, "start-battle", "Battle");

        // The locks are open from the first level; higher ones show what a player below them sees.
        var battle = game.LobbyViews.StartBattleWindowView;
        (battle.Deathmatch.UnlockLevel, battle.Online.UnlockLevel) = (8, 10);
        // Going back and in again shows the window with the new levels: the player is at 7, below
        // both 8 and 10.
        studio.Visit(game, "start-battle-locked", "Back", "Battle");
        studio.Visit(game, "profile", "Back", "OpenProfile");
        studio.Visit(game, "settings", "Back", "Settings");
        studio.Visit(game, "settings-language", "Language");
        studio.Visit(game, "settings-quality", "Close", "Quality");

        game.ClickThrough("Close", "Nickname");
        game.Type("Top Dog");
        studio.Visit(game, "settings-nickname", "BuyNickname");

        game.LobbyViews.AwardCurrencyWindow.AwardCurrency(ECurrencyType.Soft, 1500);
        studio.Visit(game, "reward");
        game.LobbyViews.RateUsWindowView.Show();
        studio.Visit(game, "rate-us");
        studio.Visit(game, "rate-us-no-link", "Rate");
        FirstVisit(studio);
    }

    private static void FirstVisit(Studio studio)
    {
        // The nickname is set in the StartInLobby callback, which the first game is already past,
        // so this takes a game of its own.
        var game = studio.SetUp(new GameDriver()).StartInLobby(shared => shared.PlayerData.GameStats.Nickname = "");
        studio.Visit(game, "first-nickname");
        game.Click("ConfirmNickname");
        studio.Visit(game, "new-level");
    }
}
