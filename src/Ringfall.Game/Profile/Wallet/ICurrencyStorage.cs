using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Profile.Wallet;

/// <summary>The player's wallet. Disposing only drops the listeners.</summary>
public interface ICurrencyStorage : IDisposable
{
    /// <summary>Raised with a currency and its new amount, which has been stored by then.</summary>
    event Action<ECurrencyType, int>? OnChangeCurrency;

    /// <summary>Raised with a currency that a price asked for in vain.</summary>
    event Action<ECurrencyType>? OnCurrencyShort;

    /// <summary>Takes each currency's icon from a resource folder.</summary>
    void LoadIcons(string path);

    Sprite? GetCurrencyIcon(ECurrencyType currencyType);

    void AddCurrency(ECurrencyType currencyType, int value);

    /// <summary>Has no lower limit: ask <see cref="HaveCurrencyForCost"/> first.</summary>
    void SpendCurrency(ECurrencyType currencyType, int value);

    int GetCurrency(ECurrencyType currencyType);

    bool HaveCurrencyForCost(ECurrencyType currencyType, int value);

    /// <summary>Tells the listeners that a price in this currency was out of reach.</summary>
    void ReportShortfall(ECurrencyType currencyType);
}
