using Ringfall.Driver;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Tour.Tours;

/// <summary>
/// The hangar's boxes, the shop's two pages, a box from its description to its contents, the armory, and a box
/// with nothing left in it.
/// </summary>
internal static class ShopTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby();
        game.SetPurse(coins: 1450, gems: 240);
        game.Wait(3f);

        studio.Visit(game, "shop-hangar-boxes");
        studio.Visit(game, "shop", "OpenShop");
        studio.Visit(game, "shop-exchange", "CoinsSack");
        studio.Visit(game, "shop-more", "Close", "More");
        studio.Visit(game, "lootbox-info-free", "Back", "FreeLootbox");
        game.Click("BuyLootbox");
        ShootAfter(3.5f, "lootbox-open-free");

        studio.Visit(game, "lootbox-info", "TakeLootbox", "Lootbox3");
        game.Click("BuyLootbox");
        ShootAfter(1f, "lootbox-shaking");
        ShootAfter(0.6f, "lootbox-burst");
        ShootAfter(0.55f, "lootbox-revealing");
        ShootAfter(2f, "lootbox-open");

        studio.Visit(game, "shop-waiting", "TakeLootbox");
        studio.Visit(game, "armory", "OpenArmory", "Grenade");

        game.LobbyViews.LootboxWindow.Show(new LootboxData { Color = Theme.Cyan }, EWindowType.Armory);
        ShootAfter(3f, "lootbox-empty");

        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }
}
