/*
 * Decides which actions the selected weapon offers and carries them out. DrawActions turns the Can
 * checks into visible buttons or a status, and the button handlers pay, change the stored weapons
 * and report progress. Buying, equipping and upgrading all end in Equip, which selects the weapon
 * again so that the buttons follow the new state.
 */
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Economy.Weapons;

public sealed partial class WeaponSellWeaponsWindow
{
    /// <summary>
    /// The lowest price of one upgrade step, so that cheap or free weapons still cost something to
    /// improve.
    /// </summary>
    private const int LeastUpgradeCoins = 1000;
    private const int LeastUpgradeGems = 30;

    /// <summary>Half the weapon's price for the first upgrade, twice that for the second, and so on.</summary>
    public int GetUpgradeCost(string weaponKey)
    {
        var weapon = _weaponDataProvider.GetWeaponData(weaponKey);
        // A weapon for 3000 coins has a step of 1500. One for 40 gems would have 20, which is
        // raised to 30.
        var step = Math.Max(weapon.CurrencyCost / 2, IsPremium(weapon) ? LeastUpgradeGems : LeastUpgradeCoins);
        // Counts the upgrades from the weapon's own starting level. With a step of 1500 and a
        // start at level 5, going on from level 5 costs 1500 and from level 7 costs 4500.
        return step * (1 + Weapons.GetWeaponLevel(weaponKey) - weapon.Level);
    }

    private bool IsLocked(WeaponData weapon) => PlayerLevel < weapon.Level;

    private bool IsEquipped(WeaponData weapon) => Weapons.GetSlotWeapons().Contains(weapon.Key);

    private bool CanBuy(WeaponData weapon) => !Weapons.IsHaveWeapon(weapon.Key) && !IsLocked(weapon);

    private bool CanEquip(WeaponData weapon) =>
        Weapons.IsHaveWeapon(weapon.Key) && !IsLocked(weapon) && !IsEquipped(weapon);

    /// <summary>
    /// A weapon has to be equipped before it can be upgraded, and its level stops at the player's:
    /// at player level 5 a weapon can go from 4 to 5 but no further.
    /// </summary>
    private bool CanUpgrade(WeaponData weapon) =>
        Weapons.IsHaveWeapon(weapon.Key) && IsEquipped(weapon) && Weapons.GetWeaponLevel(weapon.Key) < PlayerLevel;

    private void DrawActions(WeaponData weapon)
    {
        var currencyIcon = _wallet.GetCurrencyIcon(weapon.CurrencyType);
        _view.SelectButton.SetActive(CanEquip(weapon));
        _view.BuyButton.SetActive(CanBuy(weapon));
        _view.SetBuyButtonInfo(currencyIcon, Priced("BUY", weapon.CurrencyCost));
        UpgradeOffer.SetActive(CanUpgrade(weapon));
        UpgradeOffer.ShowPrice(currencyIcon, Priced("UPGRADE", GetUpgradeCost(weapon.Key)));

        // The last branch is reached only by an owned, equipped weapon that has caught up with the
        // player's level, which is why it names the next level as the condition for upgrading.
        if (CanBuy(weapon) || CanEquip(weapon) || CanUpgrade(weapon))
            _view.Status.Hide();
        else if (IsLocked(weapon))
            _view.Status.ShowLocked(_localizer.Get("WEAPON_UNLOCKS_AT", weapon.Level));
        else
            _view.Status.ShowInUse(NextUpgradeNotice(Weapons.GetWeaponLevel(weapon.Key) + 1));
    }

    /// <summary>
    /// No data for the next player level means that the player cannot reach it, so no further
    /// upgrade is promised.
    /// </summary>
    private string NextUpgradeNotice(int level) => _levels.GetData(level) is null
        ? _localizer.Get("WEAPON_FULLY_UPGRADED")
        : _localizer.Get("WEAPON_UPGRADE_AT", level);

    private string Priced(string key, int cost) => $"{_localizer.Get(key)}\n{Amounts.Grouped(cost)}";

    private void BuyButton()
    {
        var weapon = CurrentWeapon;
        // A failed payment ends here, before anything is granted or counted.
        if (!_wallet.PayOrOpenShop(_windowsFsm, weapon.CurrencyType, weapon.CurrencyCost))
            return;

        Weapons.AddWeapon(weapon.Key);
        // Starts at the weapon's own level, which makes the first upgrade cost exactly one step.
        Weapons.SetWeaponLevel(weapon.Key, weapon.Level);
        _playerData.GeneralTaskStorage.AddProgress(EGeneralTaskType.BUY_WEAPONS, 1);
        // Equip does not redraw the cards, so the price is taken off this one by hand. The card
        // must be on show, as First throws when it finds none.
        _view.Views.First(element => element.Key == weapon.Key).SetCostAreaEnable(false);
        _analytics.Send("BUY_WEAPON", ("key", weapon.Key));
        Equip(weapon, sound: "Purchase");
    }

    private void SelectButton() => Equip(CurrentWeapon, sound: "Equip");

    private void UpgradeButton()
    {
        // Both are fixed before the question is asked, so the price shown is the price charged.
        var (weapon, cost) = (CurrentWeapon, GetUpgradeCost(_currentElementKey));
        if (!_wallet.HaveCurrencyForCost(weapon.CurrencyType, cost))
        {
            _wallet.OpenShopFor(_windowsFsm, weapon.CurrencyType);
            return;
        }

        var damage = (int)MathF.Ceiling(weapon.DamagePerLevel);
        UpgradeRequestView.SetPicture(PictureOf(weapon));
        UpgradeRequestView.ShowRequest(damage, _wallet.GetCurrencyIcon(weapon.CurrencyType), cost, accepted =>
        {
            if (accepted)
                Upgrade(weapon, cost);
        });
    }

    private void Upgrade(WeaponData weapon, int cost)
    {
        var level = Weapons.GetWeaponLevel(weapon.Key) + 1;
        _wallet.SpendCurrency(weapon.CurrencyType, cost);
        Weapons.SetWeaponLevel(weapon.Key, level);
        _playerData.GeneralTaskStorage.AddProgress(EGeneralTaskType.IMPROVE_WEAPONS, 1);
        _analytics.Send("UPGRADE_WEAPON", ("key", weapon.Key), ("level", level));
        Equip(weapon, sound: "Upgrade");
    }

    /// <summary>
    /// The storage changes first, because SelectElement reads it to mark the cards and to choose
    /// the buttons.
    /// </summary>
    private void Equip(WeaponData weapon, string sound)
    {
        Weapons.SetWeaponToSlot((int)weapon.SlotType, weapon.Key);
        if (weapon.SlotType == EWeaponSlotType.Primary)
            _lobbyCharacter.AttachWeapon(weapon.Key);

        SelectElement(weapon.Key);
        _view.PlaySound(sound);
    }
}
