using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy;

/// <summary>The lobby's rule for prices: what the wallet cannot pay leads to the shop.</summary>
public static class Checkout
{
    /// <summary>True when the price was taken from the wallet.</summary>
    public static bool PayOrOpenShop(
        this ICurrencyStorage wallet, IWindowsFsm windowsFsm, ECurrencyType currencyType, int cost)
    {
        if (!wallet.HaveCurrencyForCost(currencyType, cost))
        {
            windowsFsm.Advance(EWindowType.Shop);
            return false;
        }

        wallet.SpendCurrency(currencyType, cost);
        return true;
    }
}
