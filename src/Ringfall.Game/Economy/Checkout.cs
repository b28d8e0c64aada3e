using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy;

/// <summary>The lobby's rule for prices: what the wallet cannot pay leads to the shop.</summary>
public static class Checkout
{
    /// <summary>Opens the shop for a price out of reach; the balance shows which currency fell short.</summary>
    public static void OpenShopFor(this ICurrencyStorage wallet, IWindowsFsm windowsFsm, ECurrencyType currencyType)
    {
        wallet.ReportShortfall(currencyType);
        windowsFsm.Advance(EWindowType.Shop);
    }

    /// <summary>True when the price was taken from the wallet.</summary>
    public static bool PayOrOpenShop(
        this ICurrencyStorage wallet, IWindowsFsm windowsFsm, ECurrencyType currencyType, int cost)
    {
        if (!wallet.HaveCurrencyForCost(currencyType, cost))
        {
            wallet.OpenShopFor(windowsFsm, currencyType);
            return false;
        }

        wallet.SpendCurrency(currencyType, cost);
        return true;
    }
}
