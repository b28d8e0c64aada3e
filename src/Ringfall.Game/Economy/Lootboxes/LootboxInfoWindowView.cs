/*
 * Shows the price and contents of one kind of box and takes the payment for it. Initialization
 * must run first, as it sets the services and joins the two buttons. ShowLootboxInfo then keeps
 * the box and the callback, and BuyButton works from those kept values: it pays, passes the box to
 * LootboxWindowView to be opened, calls back and reports the sale.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Describes one kind of box, and sells it.</summary>
public sealed class LootboxInfoWindowView(
    Button closeButton,
    LootboxPortrait portrait,
    LootboxContentsPreview contents,
    Button buyButton,
    AmountView costObject,
    Label takeText) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private IInventoryIconsProvider _iconsProvider = null!;
    private ICurrencyStorage _currencyStorage = null!;
    private LootboxWindowView _lootboxWindow = null!;
    private ILocalizeController _localizeController = null!;
    private IAnalyticsController _analyticsController = null!;
    private LootboxData _currentLootboxData = null!;
    private Action? _onComplete;

    /// <summary>
    /// Meant to run once, since a second run would add the click handlers again and one click would
    /// then try to pay twice.
    /// </summary>
    public void Initialization(
        IWindowsFsm windowsFsm,
        IInventoryIconsProvider iconsProvider,
        ICurrencyStorage currencyStorage,
        LootboxWindowView lootboxWindow,
        ILocalizeController localizeController,
        IAnalyticsController analyticsController)
    {
        _windowsFsm = windowsFsm;
        _iconsProvider = iconsProvider;
        _currencyStorage = currencyStorage;
        _lootboxWindow = lootboxWindow;
        _localizeController = localizeController;
        _analyticsController = analyticsController;
        closeButton.OnClick += () => windowsFsm.Advance(windowsFsm.PreviousWindow);
        buyButton.OnClick += BuyButton;
        // The reach test can run before ShowLootboxInfo has set a box, while the field is still
        // null; the button then counts as within reach.
        buyButton.ShowingReach(() => _currentLootboxData is not { } box || IsWithinReach(box));
    }

    /// <summary>Whether the wallet can pay for a box of this kind.</summary>
    public bool IsWithinReach(LootboxData lootboxData) =>
        _currencyStorage.HaveCurrencyForCost(ECurrencyType.Hard, lootboxData.Cost);

    /// <param name="onComplete">Called once the box has been paid for and is opening.</param>
    public void ShowLootboxInfo(LootboxData lootboxData, Action? onComplete = null)
    {
        (_currentLootboxData, _onComplete) = (lootboxData, onComplete);
        _windowsFsm.Advance(EWindowType.LootboxInfo);

        portrait.Draw(lootboxData, _localizeController.Get(lootboxData.Key), _iconsProvider.GetSprite(lootboxData.Key));
        contents.Draw(lootboxData, _iconsProvider, _currencyStorage);
        costObject.Number.SetNumber(lootboxData.Cost);
        costObject.SetActive(lootboxData.Cost > 0);
        takeText.SetActive(lootboxData.Cost == 0);
    }

    public void BuyButton()
    {
        // When the payment does not go through, nothing is opened, called back or reported.
        if (!_currencyStorage.PayOrOpenShop(_windowsFsm, ECurrencyType.Hard, _currentLootboxData.Cost))
            return;

        // PreviousWindow is read before Show moves on to the opening window, so it names the
        // window that led to this dialog, and the player returns there rather than here.
        _lootboxWindow.Show(_currentLootboxData, _windowsFsm.PreviousWindow);
        _onComplete?.Invoke();
        _analyticsController.Send("BUY_LOOTBOX", ("key", _currentLootboxData.Key));
    }
}
