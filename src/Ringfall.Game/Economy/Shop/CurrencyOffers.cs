/*
 * Holds the fixed price list of the shop, in two pages of offers.
 */
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>What the shop trades. An offer's key also names its picture.</summary>
public static class CurrencyOffers
{
    /// <summary>
    /// Cost is counted in CostType. Larger trades give more for a gem: 25 buy 1100 coins, or 44
    /// each, while 160 buy 8000, or 50 each.
    /// </summary>
    public static IReadOnlyList<CurrencyOffer> FirstPage { get; } =
    [
        new("CoinsHandful", ECurrencyType.Ad, 1, ECurrencyType.Soft, 100, 50),
        new("GemsHandful", ECurrencyType.Ad, 1, ECurrencyType.Hard, 2, 1),
        new("CoinsHeap", ECurrencyType.Hard, 25, ECurrencyType.Soft, 1000, 100),
        new("CoinsSack", ECurrencyType.Hard, 70, ECurrencyType.Soft, 2800, 500),
        new("CoinsChest", ECurrencyType.Hard, 160, ECurrencyType.Soft, 6400, 1600),
    ];

    /// <summary>
    /// These carry a cost of 0 and pay 30, 80 and 200 gems, bonus included.
    /// </summary>
    public static IReadOnlyList<CurrencyOffer> SecondPage { get; } =
    [
        new("GemsHeap", ECurrencyType.Iap, 0, ECurrencyType.Hard, 25, 5),
        new("GemsSack", ECurrencyType.Iap, 0, ECurrencyType.Hard, 70, 10),
        new("GemsChest", ECurrencyType.Iap, 0, ECurrencyType.Hard, 160, 40),
    ];
}
