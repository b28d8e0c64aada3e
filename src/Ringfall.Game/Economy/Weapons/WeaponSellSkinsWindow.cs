/*
 * Shows the skins of one weapon on cards and buttons shared with the weapon list, and lets the
 * player equip a skin or spin the roulette for a missing one. Initialization has to run before
 * Open, which takes over the shared buttons, draws the roulette offer and the cards, and selects
 * the skin in use. SelectElement decides between the status and the equip button, so it runs again
 * after an equip or a finished spin, which can change its answer. Close hides the skins' own parts
 * and calls back to the opener, which takes the shared controls again.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>The skins of one weapon, on the cards of the weapons window, with the roulette that gives them.</summary>
public sealed class WeaponSellSkinsWindow(
    WeaponsWindowSlotElementView previewView, WeaponsWindowSlotElementView lootboxView, int hardCost) : Widget
{
    /// <summary>
    /// Tints the icons of skins that the player does not own yet.
    /// </summary>
    private static readonly Rgba DisableColor = new(0.5f, 0.54f, 0.66f, 0.7f);

    private IInventoryIconsProvider _icons = null!;
    private ISkinDataProvider<SkinWeaponData> _skinDataProvider = null!;
    private IPlayerWeaponsStorage _weapons = null!;
    private ILocalizeController _localizer = null!;
    private WeaponsWindowView _view = null!;
    private WeaponCarouselWindowView _carousel = null!;
    private IAnalyticsController _analytics = null!;
    private LobbyCharacterController _lobbyCharacter = null!;
    private IWeaponDataProvider _weaponDataProvider = null!;
    private Action? _onClose;
    private string _currentWeaponKey = "";
    private string _currentElementKey = "";

    /// <summary>Stands over the list in place of the tabs.</summary>
    public required LayoutBox Heading { private get; init; }

    public required Button LootboxButton { private get; init; }

    /// <summary>
    /// Read from the storage at every use, so it is already right in the redraw that follows an
    /// equip.
    /// </summary>
    private string SkinInUse => _weapons.GetSkinByWeaponKey(_currentWeaponKey);

    /// <summary>
    /// Filtered again at every call, by the weapon that Open stored last.
    /// </summary>
    private List<SkinWeaponData> Skins =>
        [.. _skinDataProvider.GetSkinDatas().Where(skin => skin.WeaponKey == _currentWeaponKey)];

    private List<SkinWeaponData> MissingSkins => Skins.FindAll(skin => !_weapons.IsHaveSkin(skin.Key));

    public void Initialization(
        IInventoryIconsProvider icons,
        ISkinDataProvider<SkinWeaponData> skinDataProvider,
        IPlayerWeaponsStorage weapons,
        IWindowsFsm windowsFsm,
        ILocalizeController localizer,
        WeaponsWindowView view,
        WeaponCarouselWindowView carousel,
        IAnalyticsController analytics,
        LobbyCharacterController lobbyCharacter,
        IWeaponDataProvider weaponDataProvider)
    {
        (_icons, _skinDataProvider, _weapons, _localizer) = (icons, skinDataProvider, weapons, localizer);
        (_view, _carousel, _analytics) = (view, carousel, analytics);
        (_lobbyCharacter, _weaponDataProvider) = (lobbyCharacter, weaponDataProvider);
        // Subscribed here and not in Open, since a subscription at each opening would start
        // several spins with one press.
        LootboxButton.OnClick += RandomWeaponSkin;

        // One change late, so that the list does not change under the eyes while the window shrinks away.
        windowsFsm.OnChangeWindow += _ =>
        {
            // Leaving the weapons window by any way counts as closing the skins. If they were
            // never opened, there is no callback yet and Close only hides parts that are hidden
            // already.
            if (windowsFsm.PreviousWindow == EWindowType.Weapons)
                Close();
        };
    }

    /// <summary>
    /// The weapon key has to be stored before anything is drawn, because the skin lists and the
    /// skin in use are looked up by it.
    /// </summary>
    public void Open(string weaponKey, Action onClose)
    {
        (_currentWeaponKey, _onClose) = (weaponKey, onClose);
        Heading.SetActive(true);
        _view.CloseButton.SetListener(Close);
        _view.SelectButton.SetListener(SelectButton);
        // Skins are not bought one by one, so the buy button that the weapon list may have left
        // showing goes away.
        _view.BuyButton.SetActive(false);

        DrawOffer();
        DrawElements();
        SelectElement(SkinInUse);
        _view.ScrollToStart();
    }

    private void Close()
    {
        Heading.SetActive(false);
        lootboxView.SetVisibleState(false);
        _onClose?.Invoke();
    }

    private void DrawOffer()
    {
        // The roulette needs an owned weapon and something left to win: with three of four skins
        // owned the offer shows, with all four it goes.
        lootboxView.SetVisibleState(_weapons.IsHaveWeapon(_currentWeaponKey) && MissingSkins.Count > 0);
        lootboxView.Draw(_icons.GetSprite(SkinInUse));
        LootboxButton.Caption!.SetNumber(hardCost);
    }

    private void DrawElements() => _view.Views.DrawAll(Skins, DrawElement);

    private void DrawElement(WeaponContentElementVieew element, SkinWeaponData skin)
    {
        var name = _localizer.Get($"WeaponSkins/{skin.TextureName}");
        element.Show(skin.Key);
        element.SetSelectCallback(() => SelectElement(skin.Key));
        // The shared card also has places for a price and a level. A skin uses neither, so both
        // are switched off below in case a weapon left them on.
        element.Draw(name, _icons.GetSprite(skin.Key), currencyIcon: null, cost: 0, glowEnable: false);
        element.SetIconColor(_weapons.IsHaveSkin(skin.Key) ? Rgba.White : DisableColor);
        element.SetCostAreaEnable(false);
        element.SetLevelAreaEnable(false, "");
    }

    private void SelectElement(string key)
    {
        _currentElementKey = key;
        previewView.Draw(_icons.GetSprite(key));
        _view.MarkElements(key, [SkinInUse]);

        // The order matters. A weapon that is not owned locks its skins, even the one in use, and
        // the skin in use is recognised before ownership is asked about.
        if (!_weapons.IsHaveWeapon(_currentWeaponKey))
            _view.Status.ShowLocked(_localizer.Get("WEAPON_SKIN_NEEDS_WEAPON"));
        else if (key == SkinInUse)
            _view.Status.ShowInUse(_localizer.Get("WEAPON_SKIN_IN_USE"));
        else if (!_weapons.IsHaveSkin(key))
            _view.Status.ShowLocked(_localizer.Get("WEAPON_SKIN_NOT_OWNED"));
        else
            _view.Status.Hide();

        // Read after the branches above, so the equip button shows only when no status stands in
        // its place.
        _view.SelectButton.SetActive(!_view.Status.IsActive);
    }

    private void SelectButton()
    {
        _weapons.SetSkinForWeapon(_currentWeaponKey, _currentElementKey);
        // Only a primary weapon's skin is passed on to the character in the lobby.
        if (_weaponDataProvider.GetWeaponData(_currentWeaponKey).SlotType == EWeaponSlotType.Primary)
            _lobbyCharacter.SetWeaponSkin(_currentWeaponKey, _currentElementKey);

        // The offer carries the picture of the skin in use, and the selection has to swap the
        // equip button for the in-use status.
        DrawOffer();
        SelectElement(_currentElementKey);
        _view.PlaySound("Equip");
    }

    /// <summary>
    /// The missing skins are gathered at the press, so a skin won in an earlier spin is not among
    /// them. The redraw waits for the carousel to complete, and keeps the player's selection
    /// instead of jumping to the prize.
    /// </summary>
    private void RandomWeaponSkin() => _carousel.Draw(MissingSkins, hardCost, onComplete: () =>
    {
        _analytics.Send("BUY_WEAPON_SKIN", ("key", _currentWeaponKey));
        DrawOffer();
        DrawElements();
        SelectElement(_currentElementKey);
    });
}
