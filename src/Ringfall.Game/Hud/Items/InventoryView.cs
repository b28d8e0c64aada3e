/*
 * Mirrors the weapons controller and the inventory storage onto three shelves, purely through
 * their events. Tiles are found by key: the weapon's data key on the weapon shelf, the item's Id
 * on the others. The panel and its open button take turns on the screen, both switched by SetOpen.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Hud.Slots;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Hud.Items;

/// <summary>The bag: a panel that lists the player's weapons, ammunition and items, and changes none of them.</summary>
public sealed class InventoryView(
    Button openButton,
    Button closeButton,
    SoundClip openClip,
    SoundClip closeClip,
    InventoryShelf weaponShelf,
    InventoryShelf ammoShelf,
    InventoryShelf itemShelf) : Widget
{
    private IWeaponsController _weapons = null!;
    private IInventoryStorage _inventory = null!;
    private IInventoryIconsProvider _icons = null!;

    /// <summary>
    /// Call it once, before the first weapon or item is handed out: what is already held is not
    /// read, and a second call would subscribe every handler again.
    /// </summary>
    public void Initialization(
        IWeaponsController weaponsController,
        IInventoryStorage inventoryStorage,
        IInventoryIconsProvider inventoryIconsProvider)
    {
        (_weapons, _inventory, _icons) = (weaponsController, inventoryStorage, inventoryIconsProvider);
        openButton.OnClick += Open;
        closeButton.OnClick += Close;

        _weapons.OnAddWeapon += OnAddWeapon;
        _weapons.OnRemoveWeapon += weapon => weaponShelf.RemoveItemView(weapon.WeaponData.Key);
        _weapons.OnCurrentWeaponShot += UpdateCurrentWeaponInfo;
        _weapons.OnCurrentWeaponReload += OnCurrentWeaponReload;

        _inventory.OnAddItem += item =>
            ShelfOf(item)?.CreateItemView(item.Id, _icons.GetSprite(item.Id), $"{item.Count}");
        _inventory.OnChangeCount += item => ShelfOf(item)?.SetText(item.Id, $"{item.Count}");
        // RemoveItemView returns null for an item that had no tile, for instance one that came
        // when the shelf was full; there is then nothing to move.
        _inventory.OnRemoveItem += item => ShelfOf(item)?.RemoveItemView(item.Id)?.Box.BringToFront();

        // Puts each tile into its empty state, with no picture and a dash for the count.
        weaponShelf.ClearItemViews();
        ammoShelf.ClearItemViews();
        itemShelf.ClearItemViews();
    }

    public void Open() => SetOpen(true, openClip);

    public void Close() => SetOpen(false, closeClip);

    private void SetOpen(bool open, SoundClip sound)
    {
        openButton.SetActive(!open);
        SetActive(open);
        Engine.Sound.PlayInterface(sound);
    }

    /// <summary>
    /// Null means that the item is not listed from the storage. Weapons fall here too, as they
    /// reach their shelf through the weapons controller's events.
    /// </summary>
    private InventoryShelf? ShelfOf(IInventoryItem item) => item.ItemType switch
    {
        EInventoryItemType.Ammo => ammoShelf,
        EInventoryItemType.AidKit or EInventoryItemType.Grenade => itemShelf,
        _ => null,
    };

    private void OnAddWeapon(IWeapon weapon)
    {
        var key = weapon.WeaponData.Key;
        weaponShelf.CreateItemView(key, _icons.GetSprite(key), AmmoText.InFull(weapon, _inventory));
    }

    private void OnCurrentWeaponReload(EProgressType progress)
    {
        // Other stages of a reload leave the text as it is.
        if (progress == EProgressType.Finish)
            UpdateCurrentWeaponInfo();
    }

    private void UpdateCurrentWeaponInfo()
    {
        // There may be no weapon in hand; a key without a tile is ignored by SetText.
        if (_weapons.CurrentWeapon is { } weapon)
            weaponShelf.SetText(weapon.WeaponData.Key, AmmoText.InFull(weapon, _inventory));
    }
}
