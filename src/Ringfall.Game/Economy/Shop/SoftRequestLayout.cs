/*
 * Builds the dialog that asks whether to exchange gems for coins, with the cost on the left, an
 * arrow and the amount on the right. The returned view gets the number labels and buttons that it
 * works with.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Shop;

internal static class SoftRequestLayout
{
    public static ShopBuySoftRequestWindowView Build(Kit kit, LayoutBox parent)
    {
        var (cost, amount) = (kit.Amount("Gem", 30f).Named("Cost"), kit.Amount("Coin", 30f).Named("Amount"));
        var accept = kit.PrimaryButton("Exchange", "SHOP_EXCHANGE").Large();

        var dialog = kit.Dialog(parent, "SHOP_EXCHANGE_TITLE",
            kit.Row(
                Side(kit, Theme.Violet, "GemsHandful", cost),
                kit.Icon("Right", 40f).Colored(Theme.Dim),
                Side(kit, Theme.Gold, "CoinsHeap", amount)),
            kit.Column(accept, kit.DoubleClickGuard()));

        var sound = kit.Sound("Coins");
        // The amount comes before the cost here, the reverse of their order on screen. Both labels
        // have the same type, so a swap would compile and show the numbers on the wrong sides.
        return dialog.Add(
            new ShopBuySoftRequestWindowView(amount.Number, cost.Number, dialog.CloseButton(), accept, sound));
    }

    private static Shape Side(Kit kit, Rgba color, string treasure, AmountView amount) =>
        kit.Tile(color, kit.Treasure(treasure).Growing(), amount)
            .AsColumn().Padded(Theme.WideGap).Sized(216f, 208f);
}
