using Ringfall.Driver;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Tour.Tours;

/// <summary>The hangar's boxes, the shop's two pages, a box from its description to its contents, the armory.</summary>
internal static class ShopTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby();
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 1450);
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, 240);
        game.Wait(3f);

        Visit("shop-hangar-boxes");
        Visit("shop", "OpenShop");
        Visit("shop-exchange", "CoinsSack");
        Visit("shop-more", "Close", "More");
        Visit("lootbox-info-free", "Back", "FreeLootbox");
        game.Click("BuyLootbox");
        ShootAfter(3.5f, "lootbox-open-free");

        Visit("lootbox-info", "TakeLootbox", "Lootbox3");
        game.Click("BuyLootbox");
        ShootAfter(1f, "lootbox-shaking");
        ShootAfter(0.6f, "lootbox-burst");
        ShootAfter(0.55f, "lootbox-revealing");
        ShootAfter(2f, "lootbox-open");

        Visit("shop-waiting", "TakeLootbox");
        Visit("armory", "OpenArmory", "Grenade");

        void Visit(string name, params string[] buttons)
        {
            game.ClickThrough(buttons);
            game.PointAt(Vector2.Zero);
            ShootAfter(1f, name);
        }

        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }
}
