/*
 * Runs the armory: picking a row, paying for one item, or watching a video for two. Initialization
 * has to come first, since it stores the services and hooks up the buttons, the window and the
 * language event. _currentViewInfo holds the picked row, which the showcase and both ways of
 * purchase read. DrawElements refreshes names, pictures and stock on opening and after a paid
 * purchase, while SelectElement moves the highlight and changes the info text and the price.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Armory;

/// <summary>Sells the consumables that are carried into matches: one for a price, or two for a video.</summary>
public sealed class ArmoryWindowView(
    Button closeButton,
    ViewInfo[] views,
    ArmoryWindowElementView showcase,
    Label infoText,
    Button buyButton,
    Button adButton,
    SoundClip buySound) : Widget
{
    private const int ItemsForVideo = 2;

    private static readonly Rgba SelectElementColor = Theme.Quiet;
    private static readonly Rgba NormalElementColor = Theme.Panel;

    private IWindowsFsm _windowsFsm = null!;
    private IInventoryIconsProvider _iconsProvider = null!;
    private IAdController _adController = null!;
    private ICurrencyStorage _currencyStorage = null!;
    private IPlayerArmoryStorage _armoryStorage = null!;
    private LobbyAwardWindow _awardWindow = null!;
    private ILocalizeController _localizeController = null!;
    private IAnalyticsController _analyticsController = null!;
    /// <summary>
    /// Starts on the first row, because DrawElements draws the showcase from it before
    /// SelectElement first runs. The views must hold at least one row.
    /// </summary>
    private ViewInfo _currentViewInfo = views[0];

    public void Initialization(
        IWindowsFsm windowsFsm,
        IInventoryIconsProvider iconsProvider,
        IAdController adController,
        ICurrencyStorage currencyStorage,
        IPlayerArmoryStorage playerArmoryStorage,
        LobbyAwardWindow lobbyAwardWindow,
        ILocalizeController localizeController,
        IAnalyticsController analyticsController)
    {
        _windowsFsm = windowsFsm;
        _iconsProvider = iconsProvider;
        _adController = adController;
        _currencyStorage = currencyStorage;
        _armoryStorage = playerArmoryStorage;
        _awardWindow = lobbyAwardWindow;
        _localizeController = localizeController;
        _analyticsController = analyticsController;

        windowsFsm.WhenOpened(EWindowType.Armory, DrawElements);
        localizeController.OnLanguageChange += OnUpdateLocalization;
        adController.OnRewardVideoIsReady += UpdateAdButton;
        windowsFsm.Link(closeButton, EWindowType.MainMenu);
        buyButton.OnClick += BuyButton;
        // The check reads _currentViewInfo when it runs, so it follows the selection and not the
        // row picked at setup.
        buyButton.ShowingReach(() =>
            currencyStorage.HaveCurrencyForCost(_currentViewInfo.CurrencyType, _currentViewInfo.CurrencyCost));
        adButton.OnClick += AdButton;
        foreach (var row in views)
            row.View.SetSelectCallback(() => SelectElement(row));

        OnUpdateLocalization();
    }

    /// <summary>
    /// Redraws the rows first, since SelectElement changes only their colours and not their names.
    /// The selection goes back to the first row.
    /// </summary>
    private void OnUpdateLocalization()
    {
        DrawElements();
        SelectElement(views[0]);
    }

    private void DrawElements()
    {
        foreach (var row in views)
            Draw(row, row.View);

        Draw(_currentViewInfo, showcase);
        UpdateAdButton();
    }

    private void Draw(ViewInfo row, ArmoryWindowElementView view) => view.Draw(
        _localizeController.Get(row.NameKey).ToUpperInvariant(),
        _iconsProvider.GetSprite(row.TypeName),
        _armoryStorage.GetCount(row.ItemType));

    private void SelectElement(ViewInfo viewInfo)
    {
        _currentViewInfo = viewInfo;
        // ViewInfo is a record, so == compares values; the rows differ in item type, so just one
        // of them matches.
        foreach (var row in views)
            row.View.SetColor(row == viewInfo ? SelectElementColor : NormalElementColor);

        Draw(viewInfo, showcase);
        infoText.Text = _localizeController.Get($"{viewInfo.NameKey}_ARMORY_INFO");
        // The caption has two lines: the BUY text, and below it the grouped price, such as 50 for
        // the aid kit.
        buyButton.ShowPrice(
            _currencyStorage.GetCurrencyIcon(viewInfo.CurrencyType),
            $"{_localizeController.Get("BUY")}\n{Amounts.Grouped(viewInfo.CurrencyCost)}");
    }

    private void BuyButton()
    {
        var row = _currentViewInfo;
        // Nothing is given, played or reported unless the payment went through.
        if (!_currencyStorage.PayOrOpenShop(_windowsFsm, row.CurrencyType, row.CurrencyCost))
            return;

        _armoryStorage.AddItem(row.ItemType, 1);
        Engine.Sound.PlayInterface(buySound);
        DrawElements();
        ReportPurchase(row, "currency");
    }

    private void AdButton()
    {
        // Kept in a local, so that the reward goes to the row picked when the video began, even if
        // another is selected before it ends.
        var row = _currentViewInfo;
        adButton.Interactable = false;
        _adController.ShowRewarded(result =>
        {
            if (result == EShowResult.Finished)
            {
                _awardWindow.AwardArmory(row.TypeName, ItemsForVideo, EWindowType.Armory);
                ReportPurchase(row, "ad");
            }

            // Runs for every result, so a video that was not finished frees the button too;
            // UpdateAdButton then hides it if no other video is ready.
            adButton.Interactable = true;
            UpdateAdButton();
        });
    }

    private void UpdateAdButton() => adButton.SetActive(_adController.IsReadyRewarded);

    private void ReportPurchase(ViewInfo row, string payment) =>
        _analyticsController.Send("BUY_ARMORY", ("key", row.TypeName), ("type", payment));
}
