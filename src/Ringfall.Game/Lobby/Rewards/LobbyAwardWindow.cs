/*
 * Shows a reward and adds it to the profile only when it is booked. AwardCurrency and AwardArmory
 * wrap the grant in a delegate, which Offer hands to the PendingReward before it opens the window;
 * Draw then sets the picture and the amount. Take books the reward and leaves. Initialization has
 * to run before an award, since the delegates and the window change use its services.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Lobby.Rewards;

/// <summary>The popup through which every lobby feature hands out currency and armory items.</summary>
public sealed class LobbyAwardWindow(
    Label amountText, LayoutBox softBlock, LayoutBox hardBlock, Image itemIcon, Button takeButton, SoundClip sound)
    : Widget
{
    private readonly PendingReward _pending = new();
    private ICurrencyStorage _currencyStorage = null!;
    private IInventoryIconsProvider _iconsProvider = null!;
    private IWindowsFsm _windowsFsm = null!;
    private IPlayerArmoryStorage _armoryStorage = null!;
    /// <summary>
    /// Null means that Take goes back to whatever the window machine names as the previous window
    /// at that moment.
    /// </summary>
    private EWindowType? _backWindow;

    public void Initialization(
        ICurrencyStorage currencyStorage,
        IInventoryIconsProvider iconsProvider,
        IWindowsFsm windowsFsm,
        IPlayerArmoryStorage armoryStorage,
        PlayerOwedRewards owedRewards)
    {
        _currencyStorage = currencyStorage;
        _iconsProvider = iconsProvider;
        _windowsFsm = windowsFsm;
        _armoryStorage = armoryStorage;
        // Set before the first offer, because PendingReward writes a reward to the profile only
        // once it has a key to keep it under.
        _pending.KeepIn(owedRewards, PlayerOwedRewards.PopupKey);
        takeButton.OnClick += Take;
    }

    /// <summary>Offers currency. Taking it returns to the previous window, whichever one is named here.</summary>
    public void AwardCurrency(ECurrencyType currencyType, int amount, EWindowType backWindow = EWindowType.MainMenu)
    {
        // Hard is matched by name, and any other currency is recorded as soft.
        var itemType = currencyType == ECurrencyType.Hard
            ? EInventoryItemType.HardCurrency
            : EInventoryItemType.SoftCurrency;
        Offer(() => _currencyStorage.AddCurrency(currencyType, amount), new InventoryItem("", itemType, amount), null);
        Draw(Amounts.Grouped(amount), currencyType);
    }

    public void AwardArmory(string key, int amount, EWindowType backWindow)
    {
        // A bad key fails here, before a popup that has no other way out is on the screen.
        var itemType = Enum.Parse<EInventoryItemType>(key);
        Offer(() => _armoryStorage.AddItem(itemType, amount), new InventoryItem(key, itemType, amount), backWindow);
        Draw(Amounts.Grouped(amount), currencyType: null);
        itemIcon.Sprite = _iconsProvider.GetSprite(key);
    }

    /// <summary>
    /// As a component of this widget's box, the pending reward gets the creation and destruction
    /// calls in which it hooks quitting and books what is left.
    /// </summary>
    protected override void OnCreated() => Box.Add(_pending);

    /// <summary>
    /// The reward comes in two forms that have to agree: book grants it in this session, and owed
    /// is what the profile keeps in case the game dies first.
    /// </summary>
    private void Offer(Action book, InventoryItem owed, EWindowType? backWindow)
    {
        // If an earlier reward is still waiting, this books it before the new one takes its place,
        // so two awards in a row are both granted though only the second stays on show.
        _pending.Offer(book, [owed]);
        _backWindow = backWindow;
        _windowsFsm.Advance(EWindowType.AwardCurrencyWindow);
        Engine.Sound.PlayInterface(sound);
    }

    private void Draw(string amount, ECurrencyType? currencyType)
    {
        amountText.Text = amount;
        // A null currency equals neither type, so for an item both heaps are hidden and the icon
        // is shown.
        softBlock.SetActive(currencyType == ECurrencyType.Soft);
        hardBlock.SetActive(currencyType == ECurrencyType.Hard);
        itemIcon.SetActive(currencyType is null);
    }

    private void Take()
    {
        // Book returns false once the reward is gone, so a second press neither grants it again
        // nor changes the window.
        if (_pending.Book())
            _windowsFsm.Advance(_backWindow ?? _windowsFsm.PreviousWindow);
    }
}
