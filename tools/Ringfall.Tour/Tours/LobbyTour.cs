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

        game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 2450);
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, 320);
        game.Wait(3f);
        studio.Shoot(game, "lobby");

        Visit("start-battle", "Battle");
        Visit("profile", "Back", "OpenProfile");
        Visit("settings", "Back", "Settings");
        Visit("settings-language", "Language");
        Visit("settings-quality", "Close", "Quality");

        game.ClickThrough("Close", "Nickname");
        game.Type("Top Dog");
        Visit("settings-nickname", "BuyNickname");

        Open("reward", () => game.LobbyViews.AwardCurrencyWindow.AwardCurrency(ECurrencyType.Soft, 1500));
        Open("rate-us", game.LobbyViews.RateUsWindowView.Show);
        FirstVisit(studio);

        void Visit(string name, params string[] buttons) => Open(name, () => game.ClickThrough(buttons));

        void Open(string name, Action open)
        {
            open();
            Shoot(studio, game, name);
        }
    }

    private static void FirstVisit(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby(shared => shared.PlayerData.GameStats.Nickname = "");
        Shoot(studio, game, "first-nickname");
        game.Click("ConfirmNickname");
        Shoot(studio, game, "new-level");
    }

    private static void Shoot(Studio studio, GameDriver game, string name)
    {
        game.PointAt(Vector2.Zero);
        game.Wait(1f);
        studio.Shoot(game, name);
    }
}
