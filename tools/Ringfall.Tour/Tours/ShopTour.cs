/*
 * Walks through the shop, its boxes and the armory in one game, with the purse deciding what can
 * be bought. The first part has money and opens a free box and a paid one; the last part empties
 * the purse and visits prices again. ShootAfter serves the moments that hang on timing, while
 * Visit serves the windows that stay put.
 */
using Ringfall.Driver;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Tour.Tours;

/// <summary>
/// The hangar's boxes, the shop's two pages, a box from its description to its contents, the armory, a box
/// with nothing left in it, and prices out of reach.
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
        // These waits add up from the click on BuyLootbox: the pictures fall about 1, 1.6, 2.15
        // and 4.15 seconds into the opening, so changing one wait moves all the later ones.
        ShootAfter(1f, "lootbox-shaking");
        ShootAfter(0.6f, "lootbox-burst");
        ShootAfter(0.55f, "lootbox-revealing");
        ShootAfter(2f, "lootbox-open");

        studio.Visit(game, "shop-waiting", "TakeLootbox");
        studio.Visit(game, "armory", "OpenArmory", "Grenade");

        // The window is given box data with only a colour set, which shows the empty case without
        // having to win everything first.
        game.LobbyViews.LootboxWindow.Show(new LootboxData { Color = Theme.Cyan }, EWindowType.Armory);
        ShootAfter(3f, "lootbox-empty");

        game.ClickThrough("TakeLootbox");
        // The purse is emptied only now, since the paid box above needed its gems.
        game.SetPurse(coins: 0, gems: 13);
        game.Wait(5f);
        studio.Visit(game, "armory-out-of-reach");
        var elite = game.Shared.LootboxDataProvider.GetLootboxData("Lootbox2");
        game.LobbyViews.LootboxInfoWindowView.ShowLootboxInfo(elite);
        studio.Visit(game, "lootbox-info-out-of-reach");
        // With 13 gems the purchase falls short and leads to the shop, which is shot 0.65 seconds
        // later.
        game.ClickThrough("BuyLootbox");
        ShootAfter(0.65f, "shop-short-of-gems");

        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            studio.Shoot(game, name);
        }
    }
}
