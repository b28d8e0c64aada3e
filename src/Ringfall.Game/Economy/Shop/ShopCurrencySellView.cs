/*
 * Turns presses on the currency tiles into changes of the player's currencies. Initilization hands
 * OnBuyCallback to the tiles, sets their first state and then subscribes to the storage and the ad
 * controller. A press is sorted by its cost type: a gem offer goes through a window that asks for
 * consent, and a video offer pays once the video has finished. Changes in what the player can pay
 * with flow the other way, through OnChangeCurrency to the tiles.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Shop;

/// <summary>Carries out the currency offers of both pages, and keeps their tiles on or off.</summary>
public sealed class ShopCurrencySellView(IReadOnlyList<ShopCurrencyElement> currencyViews) : Component
{
    private ICurrencyStorage _currencyStorage = null!;
    private IAdController _adController = null!;
    private LobbyAwardWindow _awardWindow = null!;
    private ShopBuySoftRequestWindowView _softRequestWindow = null!;
    private IAnalyticsController _analyticsController = null!;
    private IPlayerGameStats _playerGameStats = null!;

    public void Initilization(
        ICurrencyStorage currencyStorage,
        IAdController adController,
        LobbyAwardWindow awardWindow,
        ShopBuySoftRequestWindowView softRequestWindow,
        IAnalyticsController analyticsController,
        ILocalizeController localizeController,
        IPlayerGameStats playerGameStats)
    {
        _currencyStorage = currencyStorage;
        _adController = adController;
        _awardWindow = awardWindow;
        _softRequestWindow = softRequestWindow;
        _analyticsController = analyticsController;
        _playerGameStats = playerGameStats;

        foreach (var view in currencyViews)
            view.Initialization(OnBuyCallback, localizeController);

        // The events tell only of later changes, so the gem balance and the video's readiness are
        // read once here; otherwise the tiles would keep the state they were built with until the
        // first event.
        OnChangeCurrency(ECurrencyType.Hard, currencyStorage.GetCurrency(ECurrencyType.Hard));
        UpdateVideoTiles();
        currencyStorage.OnChangeCurrency += OnChangeCurrency;
        adController.OnRewardVideoIsReady += AdAvailable;
    }

    /// <summary>
    /// Undoes the two subscriptions made at the end of Initilization, so that neither source goes
    /// on calling a destroyed view.
    /// </summary>
    protected override void OnDestroyed()
    {
        // Both are null if the lobby was left before it was wired.
        _currencyStorage?.OnChangeCurrency -= OnChangeCurrency;
        _adController?.OnRewardVideoIsReady -= AdAvailable;
    }

    private void OnBuyCallback(
        ECurrencyType costType, int costValue, ECurrencyType awardType, int awardValue, string offerKey)
    {
        switch (costType)
        {
            // The balance is checked at the press as well. When it is too small no case matches,
            // and the press does nothing.
            case ECurrencyType.Hard when _currencyStorage.HaveCurrencyForCost(costType, costValue):
                AskToExchange(costValue, awardType, awardValue);
                break;

            case ECurrencyType.Ad:
                ShowVideo(awardType, awardValue);
                break;

            case ECurrencyType.Iap:
                Grant(awardType, awardValue, offerKey);
                break;
        }
    }

    /// <summary>
    /// Nothing moves until the window answers: a refusal leaves the storage as it was, while
    /// consent takes the gems and then adds the award.
    /// </summary>
    private void AskToExchange(int gems, ECurrencyType awardType, int awardValue) =>
        _softRequestWindow.ShowRequest(awardValue, gems, accepted =>
        {
            if (!accepted)
                return;

            _currencyStorage.SpendCurrency(ECurrencyType.Hard, gems);
            _currencyStorage.AddCurrency(awardType, awardValue);
            if (awardType == ECurrencyType.Soft)
                _analyticsController.Send("BUY_SOFT", ("value", awardValue));
        });

    private void ShowVideo(ECurrencyType awardType, int awardValue)
    {
        // Reporting zero videos switches off the tiles that cost one before the showing starts;
        // the result brings them back through UpdateVideoTiles.
        OnChangeCurrency(ECurrencyType.Ad, 0);
        _adController.ShowRewarded(result =>
        {
            if (result == EShowResult.Finished)
            {
                _awardWindow.AwardCurrency(awardType, awardValue, EWindowType.Shop);
                _analyticsController.Send("BUY_AD_SOFT");
            }

            // Runs for an unfinished video too: it pays nothing, but the tiles must still follow
            // whether another one is ready.
            UpdateVideoTiles();
        });
    }

    private void Grant(ECurrencyType awardType, int awardValue, string offerKey)
    {
        _playerGameStats.HavePurshased = true;
        _analyticsController.Send("BUY_HARD", ("key", offerKey));
        _awardWindow.AwardCurrency(awardType, awardValue, EWindowType.Shop);
    }

    private void UpdateVideoTiles() => OnChangeCurrency(ECurrencyType.Ad, _adController.IsReadyRewarded ? 1 : 0);

    private void AdAvailable() => OnChangeCurrency(ECurrencyType.Ad, 1);

    /// <summary>
    /// Sends the report to the whole list, and a tile ignores it unless its offer costs that
    /// currency. For a price of 50 gems, a report of 49 turns the tile off and one of 50 turns it
    /// on.
    /// </summary>
    private void OnChangeCurrency(ECurrencyType currencyType, int value)
    {
        foreach (var view in currencyViews)
            view.UpdateEnable(currencyType, value);
    }
}
