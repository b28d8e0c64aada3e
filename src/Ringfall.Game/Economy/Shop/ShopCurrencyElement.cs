/*
 * Draws one currency offer and passes a press on its button to the callback given to
 * Initialization, with the offer's cost, award and key. UpdateEnable weighs what the player has
 * against the cost, and a language change rewrites the texts.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using static Ringfall.Game.Core.Ui.Amounts;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>The tile of one currency offer.</summary>
public sealed class ShopCurrencyElement(CurrencyOffer offer, OfferButton button, Label largeText, Label countText)
    : Widget
{
    private ILocalizeController _localizeController = null!;

    public void Initialization(ShopCurrencyDelegate onBuyCallback, ILocalizeController localizeController)
    {
        _localizeController = localizeController;
        localizeController.OnLanguageChange += OnUpdateLocalization;
        OnUpdateLocalization();

        // Only a gem price is written as a number; for other cost types the caption stays as it
        // was built.
        if (offer.CostType == ECurrencyType.Hard)
            button.Caption!.SetNumber(offer.Cost);

        button.OnClick += () => onBuyCallback(offer.CostType, offer.Cost, offer.CurrencyType, offer.Value, offer.Key);
    }

    /// <summary>Tells the tile how much of a currency there is to pay with; a ready video counts as 1.</summary>
    public void UpdateEnable(ECurrencyType currencyType, int value)
    {
        if (currencyType == offer.CostType)
            button.SetAvailable(value >= offer.Cost);
    }

    public void OnUpdateLocalization()
    {
        largeText.Text = Grouped(offer.Value);
        // A base of 500 with 50 added gives a second line with +50 and the localized word; without
        // an addition only the base is shown.
        countText.Text = offer.AddValue > 0
            ? $"{Grouped(offer.BaseValue)}\n+{Grouped(offer.AddValue)} {_localizeController.Get("FREE")}"
            : Grouped(offer.BaseValue);
    }
}
