/*
 * Keeps one balance per currency in memory, backed by one integer preference each. Adding and
 * spending both run through AddCurrency, which limits the sum, stores the balances and then raises
 * OnChangeCurrency. A shortfall is announced only when a caller reports it, since spending does
 * not test the balance. Icons are separate and stay null until LoadIcons has run.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Wallet;

/// <summary>One entity's wallet: it reads the amounts when it is built and stores them on every change.</summary>
public sealed class CurrencyStorage(IEngineResourceProvider resourceProvider, PreferenceStore preferences)
    : ICurrencyStorage
{
    private readonly Dictionary<ECurrencyType, Sprite?> _sprites = [];

    /// <summary>
    /// Each enum member gets an entry, Ad and Iap included, so the indexer in AddCurrency finds any
    /// declared currency. The member's name is the preference key, so renaming one would orphan its
    /// stored amount.
    /// </summary>
    private readonly Dictionary<ECurrencyType, int> _currencies =
        Enum.GetValues<ECurrencyType>().ToDictionary(type => type, type => preferences.GetInt(type.ToString()));

    public event Action<ECurrencyType, int>? OnChangeCurrency;

    public event Action<ECurrencyType>? OnCurrencyShort;

    public void LoadIcons(string path)
    {
        foreach (var type in _currencies.Keys)
            _sprites[type] = resourceProvider.LoadAsset<Sprite>($"{path}/{type}");
    }

    public Sprite? GetCurrencyIcon(ECurrencyType currencyType) => _sprites.GetValueOrDefault(currencyType);

    public void AddCurrency(ECurrencyType currencyType, int value)
    {
        // Balances may go below zero, but a sum beyond what an integer holds stays at its limit instead of wrapping.
        var sum = (long)_currencies[currencyType] + value;
        _currencies[currencyType] = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        foreach (var (type, amount) in _currencies)
            preferences.SetInt(type.ToString(), amount);

        OnChangeCurrency?.Invoke(currencyType, _currencies[currencyType]);
    }

    /// <summary>
    /// A price of 30 is added as -30, so spending shares the limit, the writes and the event.
    /// </summary>
    public void SpendCurrency(ECurrencyType currencyType, int value) => AddCurrency(currencyType, -value);

    public int GetCurrency(ECurrencyType currencyType) => _currencies.GetValueOrDefault(currencyType);

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    public bool HaveCurrencyForCost(ECurrencyType currencyType, int value) => GetCurrency(currencyType) >= value;

    public void ReportShortfall(ECurrencyType currencyType) => OnCurrencyShort?.Invoke(currencyType);

    public void Dispose() => (OnChangeCurrency, OnCurrencyShort) = (null, null);
}
