using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>Reports a press on a currency tile: what it costs, what it pays, and its key.</summary>
public delegate void ShopCurrencyDelegate(
    ECurrencyType costType, int costValue, ECurrencyType awardType, int awardValue, string offerKey);
