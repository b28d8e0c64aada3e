/*
 * Lists the weapons of one slot, shows the figures of the selected one and hands the shared cards
 * and buttons to the skins and back. Initialization stores the services, connects the buttons and
 * selects the first category; OpenSellWeapons then claims the shared buttons. Control runs from
 * SelectCategory through DrawElements to SelectElement, which refreshes the preview, the figures
 * and the actions. The selected key and the current category are the state on which the rest is
 * based, and the details are looked up again from them.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Wallet;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The weapon catalogue, one slot at a time, where weapons are bought, equipped and upgraded.</summary>
public sealed partial class WeaponSellWeaponsWindow : Widget
{
    private IInventoryIconsProvider _icons = null!;
    private IWeaponDataProvider _weaponDataProvider = null!;
    private ICurrencyStorage _wallet = null!;
    private IPlayerData _playerData = null!;
    private IWindowsFsm _windowsFsm = null!;
    private WeaponsWindowView _view = null!;
    private WeaponSellSkinsWindow _skinsWindow = null!;
    private ILocalizeController _localizer = null!;
    private IAnalyticsController _analytics = null!;
    private LobbyCharacterController _lobbyCharacter = null!;
    private IPlayerLevelDataProvider _levels = null!;
    private EWeaponSlotType _currentCategory;
    /// <summary>
    /// Has to name a known weapon before CurrentWeapon is used; the first category drawn in
    /// Initialization sets it.
    /// </summary>
    private string _currentElementKey = "";

    public required Label PreviewWeaponName { private get; init; }

    public required WeaponsWindowSlotElementView PreviewView { private get; init; }

    public required Button SkinsButton { private get; init; }

    public required LayoutBox CategoriesPanel { private get; init; }

    public required IReadOnlyList<CategoryInfo> CategoryInfos { private get; init; }

    public required WeaponsWindowInfoView WeaponInfoView { private get; init; }

    public required Button UpgradeOffer { private get; init; }

    public required WeaponsUpgradeRequestView UpgradeRequestView { private get; init; }

    private IPlayerWeaponsStorage Weapons => _playerData.WeaponsStorage;

    private int PlayerLevel => _playerData.GameStats.Level;

    /// <summary>
    /// Looked up by key at each use, so callbacks that read it follow the selection.
    /// </summary>
    private WeaponData CurrentWeapon => _weaponDataProvider.GetWeaponData(_currentElementKey);

    public void Initialization(
        IInventoryIconsProvider icons,
        IWeaponDataProvider weaponDataProvider,
        ICurrencyStorage wallet,
        IPlayerData playerData,
        IWindowsFsm windowsFsm,
        WeaponsWindowView view,
        WeaponSellSkinsWindow skinsWindow,
        ILocalizeController localizer,
        IAnalyticsController analytics,
        LobbyCharacterController lobbyCharacter,
        IPlayerLevelDataProvider levels)
    {
        (_icons, _weaponDataProvider, _wallet, _playerData) = (icons, weaponDataProvider, wallet, playerData);
        (_windowsFsm, _view, _skinsWindow) = (windowsFsm, view, skinsWindow);
        (_localizer, _analytics, _lobbyCharacter, _levels) = (localizer, analytics, lobbyCharacter, levels);

        // Opening the window again draws the category that was last in use, with its first weapon
        // selected.
        windowsFsm.WhenOpened(EWindowType.Weapons, () => SelectCategory(_currentCategory));
        // Names and captions are put into the views as finished text, so a change of language
        // needs them drawn again.
        localizer.OnLanguageChange += Redraw;
        foreach (var category in CategoryInfos)
            category.Button.OnClick += () => SelectCategory(category.WeaponSlotType);

        UpgradeRequestView.Initialization(localizer);
        WeaponInfoView.Initialize(localizer);
        SkinsButton.OnClick += OpenSkins;
        UpgradeOffer.OnClick += UpgradeButton;
        // Both checks read the selected weapon when they are called, not when they are set up
        // here, so one registration serves whichever weapon is selected later.
        UpgradeOffer.ShowingReach(() =>
            wallet.HaveCurrencyForCost(CurrentWeapon.CurrencyType, GetUpgradeCost(_currentElementKey)));
        view.BuyButton.ShowingReach(() =>
            wallet.HaveCurrencyForCost(CurrentWeapon.CurrencyType, CurrentWeapon.CurrencyCost));
        // Comes last because drawing uses the stored services and the views initialized above.
        SelectCategory(EWeaponSlotType.Primary);
    }

    /// <summary>Takes the shared cards and buttons, at the start and whenever the skins give them back.</summary>
    public void OpenSellWeapons()
    {
        WeaponInfoView.SetVisible(true);
        CategoriesPanel.SetActive(true);
        // The skins put their own listeners on the close and select buttons, so these have to be
        // set again at every return. The same buttons then lead to the main menu and to equipping
        // a weapon.
        _view.CloseButton.SetListener(() => _windowsFsm.Advance(EWindowType.MainMenu));
        _view.BuyButton.SetListener(BuyButton);
        _view.SelectButton.SetListener(SelectButton);
        // The cards may still show skins, and the buttons hidden by OpenSkins have to come back
        // where they apply.
        Redraw();
    }

    private void OpenSkins()
    {
        // Only the parts that the skins do not use are hidden. The preview stays, since the skins
        // draw into it.
        WeaponInfoView.SetVisible(false);
        CategoriesPanel.SetActive(false);
        SkinsButton.SetActive(false);
        UpgradeOffer.SetActive(false);
        // Passes OpenSellWeapons as the way back, so the skins need not know this window.
        _skinsWindow.Open(_currentElementKey, OpenSellWeapons);
    }

    private void Redraw()
    {
        // Kept aside because SelectCategory moves the selection to the first weapon of the slot
        // and scrolls to the start.
        var selected = _currentElementKey;
        SelectCategory(_currentCategory);
        SelectElement(selected);
        _view.ScrollTo(selected);
    }

    private void SelectCategory(EWeaponSlotType slot)
    {
        _currentCategory = slot;
        DrawCategories(slot);
        DrawElements(slot);
        // Melee weapons get no way into the skins.
        SkinsButton.SetActive(slot != EWeaponSlotType.Melee);
    }

    private void DrawCategories(EWeaponSlotType slot)
    {
        foreach (var category in CategoryInfos)
            category.Button.MarkCurrent(category.WeaponSlotType == slot);
    }

    private void DrawElements(EWeaponSlotType slot)
    {
        // Lowest level first, so the list begins with the weapons that unlock earliest. OrderBy is
        // stable, so weapons of equal level keep the provider's order.
        var weapons = _weaponDataProvider.GetAllWeaponDatas()
            .Where(weapon => weapon.SlotType == slot)
            .OrderBy(weapon => weapon.Level)
            .ToList();

        _view.Views.DrawAll(weapons, DrawElement);
        _view.ScrollToStart();
        // A slot without weapons leaves the former selection standing, as there is nothing to
        // replace it with.
        if (weapons is [var first, ..])
            SelectElement(first.Key);
    }

    private void DrawElement(WeaponContentElementVieew element, WeaponData weapon)
    {
        var currencyIcon = _wallet.GetCurrencyIcon(weapon.CurrencyType);
        element.Show(weapon.Key);
        element.SetSelectCallback(() => SelectElement(weapon.Key));
        element.Draw(NameOf(weapon), PictureOf(weapon), currencyIcon, weapon.CurrencyCost, IsPremium(weapon));
        // Undoes the dimming that a skin may have left on the shared card.
        element.SetIconColor(Rgba.White);
        element.SetLevelAreaEnable(IsLocked(weapon), _localizer.Get("LEVEL_INFO", weapon.Level));
        // The price shows only where it can be paid now: not on owned weapons, nor on locked ones,
        // which show their level instead.
        element.SetCostAreaEnable(CanBuy(weapon));
    }

    private void SelectElement(string key)
    {
        // Set before CurrentWeapon is read, because that property looks the weapon up by this key.
        _currentElementKey = key;
        var weapon = CurrentWeapon;

        // Receives the weapons of every slot, though the cards show one slot; keys without a card
        // simply match nothing.
        _view.MarkElements(key, Weapons.GetSlotWeapons());
        PreviewView.Draw(PictureOf(weapon));
        PreviewWeaponName.Text = NameOf(weapon);
        DrawInfo(weapon);
        DrawActions(weapon);
    }

    private void DrawInfo(WeaponData weapon)
    {
        // Levels gained by upgrades, not below zero. A weapon that starts at 3 and stands at 5 has
        // 2, and at 2.5 damage per level that adds 5.
        var addedLevel = Math.Max(Weapons.GetWeaponLevel(weapon.Key) - weapon.Level, 0);
        WeaponInfoView.Draw(
            damage: MathF.Ceiling(weapon.CalculateDamage(weapon.Level)),
            addedDamage: MathF.Ceiling(addedLevel * weapon.DamagePerLevel),
            fireRate: weapon.Cooldown,
            weapon.Capacity,
            weapon.Level,
            addedLevel,
            weapon.KillRewardAmount,
            IsPremium(weapon));
    }

    private string NameOf(WeaponData weapon) => _localizer.Get($"Weapons/{weapon.Key}");

    /// <summary>
    /// Shows the weapon in the skin chosen for it, which is why the list is drawn again on return
    /// from the skins.
    /// </summary>
    private Sprite? PictureOf(WeaponData weapon) => _icons.GetSprite(Weapons.GetSkinByWeaponKey(weapon.Key));

    private static bool IsPremium(WeaponData weapon) => weapon.CurrencyType == ECurrencyType.Hard;
}
