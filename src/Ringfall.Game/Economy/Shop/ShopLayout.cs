/*
 * Builds the shop's two pages, registers their windows with the shell and returns the views, which
 * still have to be initialized. The tiles are made first, because they go both into the shelves
 * that show them and into the views that run them.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Economy.Shop;

internal static class ShopLayout
{
    public static ShopViews Build(Kit kit, LobbyShell shell)
    {
        var freeBox = ShopCards.FreeBox(kit);
        ShopLootboxElementView[] boxes =
        [
            ShopCards.Lootbox(kit, "Lootbox1", Theme.Cyan),
            ShopCards.Lootbox(kit, "Lootbox2", Theme.Violet, "LOOTBOX_NEW_HEAD"),
            ShopCards.Lootbox(kit, "Lootbox3", Theme.Gold, "LOOTBOX_NEW_HEAD", "LOOTBOX_NEW_BODY"),
        ];
        ShopCurrencyElement[] trades = [.. CurrencyOffers.FirstPage.Select(offer => ShopCards.Trade(kit, offer))];
        ShopCurrencyElement[] gifts = [.. CurrencyOffers.SecondPage.Select(offer => ShopCards.Gift(kit, offer))];
        var more = ShopCards.More(kit);

        var firstPage = kit.Window(shell.WindowLayer, "MENU_SHOP",
            kit.Shelf([freeBox, .. boxes]).Growing(1.12f),
            kit.Shelf([.. trades, more]).Growing());
        var secondPage = kit.Window(shell.WindowLayer, "SHOP_GIFTS",
            kit.Paragraph("SHOP_GIFTS_TEXT").Left(),
            kit.Shelf(gifts).Growing());

        // The close button of the second page serves as the way back to the first, so the first
        // page's view receives it.
        var window = firstPage.Add(new ShopWindowView(firstPage.CloseButton(), more, secondPage.CloseButton()));
        shell.Windows.Add(EWindowType.Shop, window);
        shell.Windows.Add(EWindowType.ShopMore, secondPage.Named("ShopMore"));
        // Trades and gifts are joined into one list, so a single view serves the currency tiles of
        // both pages.
        return new ShopViews(
            window,
            window.Box.Add(new ShopCurrencySellView([.. trades, .. gifts])),
            window.Box.Add(new ShopLootboxSellView(boxes)),
            shell.Root.Add(new ShopFreeLootboxView(freeBox)));
    }
}
