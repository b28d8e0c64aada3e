using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>A trade of the shop. It is shown as a base and a bonus, and pays both.</summary>
public sealed record CurrencyOffer(
    string Key, ECurrencyType CostType, int Cost, ECurrencyType CurrencyType, int BaseValue, int AddValue)
{
    public int Value => BaseValue + AddValue;
}
