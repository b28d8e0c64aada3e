/*
 * Builds the coin and gem purses and the BalancePanelView that drives them. The number labels are
 * made in Build and passed into Purse, because the view needs them to update the amounts while the
 * purses only lay them out.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Shell;

internal static class BalancePanelLayout
{
    public static BalancePanelView Build(Kit kit, LayoutBox parent)
    {
        var (soft, hard) = (kit.Number().Named("SoftBalance"), kit.Number().Named("HardBalance"));
        // Purse sets a width of 152; the later Wide call replaces it with 176 for the coins alone.
        Button[] purses = [Purse(kit, "MoreCoins", "Coin", soft).Wide(176f), Purse(kit, "MoreGems", "Gem", hard)];
        return kit.Row(purses).Named("Balance").Spaced(12f).In(parent).Add(new BalancePanelView(soft, hard, purses));
    }

    private static Button Purse(Kit kit, string name, string icon, Label amount)
    {
        var plus = kit.Face("Plus", Theme.Green).Sized(32f).Rounded(9f).Padded(new Insets(Bottom: 3f));
        (plus.Lip, plus.Shadow) = (3f, 0f);
        plus.With(kit.Icon("Plus", 16f).Colored(Theme.Ink));
        return kit.PanelButton(name, kit.Icon(icon, 32f), amount.Left().Growing(), plus)
            .AsRow().Sized(152f, 48f).Padded(8f, 0f);
    }
}
