/*
 * Ties the weapon slots to the weapons controller and the inventory. Initialization empties the
 * slots and subscribes to both; from then on the events fill, clear, highlight and rewrite slots,
 * and a press goes back to the controller as a selection. ShowReplace changes what a press means
 * by giving matching slots a callback, until CloseReplace takes it away. OnFrame moves the reload
 * bar and turns the wheel into presses. The shared state is each slot's Weapon, where null means a
 * free slot.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Hud.Slots;

/// <summary>The row of the player's weapons: a press draws one or, at a crate, gives it for a found one.</summary>
public sealed class WeaponsControllerView(
    IReadOnlyList<WeaponSlotView> slots,
    Rgba selectedColor,
    Rgba normalColor,
    Surface reloadBar) : Widget, IWeaponReplaceView, IFrameListener
{
    private IWeaponsController? _weapons;
    private IInventoryStorage _inventory = null!;
    private IInventoryIconsProvider _icons = null!;
    private IPlayerWeaponsStorage _playerWeaponsStorage = null!;
    private WeaponSlotView? _currentReloadView;
    private float _wheel;

    public void Initialization(
        IWeaponsController weaponsController,
        IPlayerWeaponsStorage playerWeaponsStorage,
        IInventoryStorage inventoryStorage,
        IInventoryIconsProvider inventoryIconsProvider)
    {
        (_weapons, _playerWeaponsStorage) = (weaponsController, playerWeaponsStorage);
        (_inventory, _icons) = (inventoryStorage, inventoryIconsProvider);

        _weapons.OnAddWeapon += OnAddWeapon;
        _weapons.OnRemoveWeapon += OnRemoveWeapon;
        _weapons.OnChangeWeapon += OnChangeWeapon;
        _weapons.OnCurrentWeaponReload += OnCurrentWeaponReload;
        _inventory.OnAddItem += OnChangeItemCount;
        _inventory.OnChangeCount += OnChangeItemCount;

        foreach (var slot in slots)
        {
            Empty(slot, text: "-");
            slot.SelectButton.SetListener(() => Press(slot));
        }
    }

    public void SetViewVisible(bool visible) => SetActive(visible);

    public void ShowReplace(WeaponData weaponData, Action<IWeapon> onResult)
    {
        var isMelee = weaponData.WeaponType == EWeaponType.Melee;
        // An empty slot compares null with a bool, which is false, so only slots holding a weapon
        // of the same kind, melee or not, are marked.
        foreach (var slot in slots.Where(slot => slot.Weapon?.IsMelee == isMelee))
            Mark(slot, onResult);
    }

    public void CloseReplace()
    {
        foreach (var slot in slots)
            Mark(slot, null);
    }

    public void OnFrame(float deltaTime)
    {
        // If the reloading weapon has left its slot, the bar stops moving.
        if (_currentReloadView?.Weapon is { } reloading)
            reloadBar.Fill = reloading.ReloadProgress;

        // A touchpad sends fractions of a notch.
        _wheel += Engine.Input.Wheel;
        // Three events of 0.4 add up to 1.2 and make one step; the remaining 0.2 is dropped below,
        // so one frame moves by one weapon at most.
        if (MathF.Abs(_wheel) < 1f)
            return;

        // A positive wheel goes to the previous weapon, a negative one to the next.
        PressNeighbour(-Math.Sign(_wheel));
        _wheel = 0f;
    }

    private static void Mark(WeaponSlotView slot, Action<IWeapon>? onReplace)
    {
        slot.OnReplace = onReplace;
        slot.ReplaceImage.SetActive(onReplace is not null);
    }

    private static void Empty(WeaponSlotView slot, string text)
    {
        slot.Weapon = null;
        slot.Icon.SetActive(false);
        slot.SelectedFrame.SetActive(false);
        slot.BulletCountText.Text = text;
        Mark(slot, null);
    }

    private void Press(WeaponSlotView slot)
    {
        if (slot is { OnReplace: { } replace, Weapon: { } weapon })
            replace(weapon);
        else
            _weapons?.SelectWeapon(slot.Weapon);
    }

    private void PressNeighbour(int direction)
    {
        var held = slots.Where(slot => !slot.IsEmpty).ToList();
        var current = held.FindIndex(slot => slot.Weapon == _weapons?.CurrentWeapon);
        // Adding the count keeps the index from going negative: from the first of three, (0 - 1 +
        // 3) % 3 gives 2, the last. If the weapon in hand has no slot, FindIndex gives -1 and the
        // wheel does nothing.
        if (current >= 0 && Engine.Canvas.AcceptsKeys(this))
            Press(held[(current + direction + held.Count) % held.Count]);
    }

    /// <summary>
    /// Passing null finds the first free slot.
    /// </summary>
    private WeaponSlotView? SlotOf(IWeapon? weapon) => slots.FirstOrDefault(slot => slot.Weapon == weapon);

    private void OnAddWeapon(IWeapon weapon)
    {
        if (SlotOf(null) is not { } slot)
            return;

        slot.Weapon = weapon;
        slot.Icon.Sprite = _icons.GetSprite(_playerWeaponsStorage.GetSkinByWeaponKey(weapon.WeaponData.Key));
        slot.Icon.Color = normalColor;
        slot.Icon.SetActive(true);
        DrawAmmo(slot);
    }

    private void OnRemoveWeapon(IWeapon weapon)
    {
        if (SlotOf(weapon) is { } slot)
            Empty(slot, text: "");
    }

    private void OnChangeWeapon(IWeapon weapon)
    {
        foreach (var slot in slots)
        {
            slot.Icon.Color = slot.Weapon == weapon ? selectedColor : normalColor;
            slot.SelectedFrame.SetActive(slot.Weapon == weapon);
        }
    }

    private void OnChangeItemCount(IInventoryItem item)
    {
        // The loop goes on after a match, since two slots may use the same ammunition.
        foreach (var slot in slots)
        {
            if (slot.Weapon is not { } weapon || weapon.WeaponData.AmmoName != item.Id)
                continue;

            DrawAmmo(slot);
            // New ammunition for an empty weapon in hand starts its reload without a key press.
            if (weapon == _weapons?.CurrentWeapon && weapon.BulletCount == 0)
                _weapons.Reload();
        }
    }

    private void OnCurrentWeaponReload(EProgressType progress)
    {
        // Comes before the field is overwritten below, as it needs the slot whose reload has just
        // ended.
        if (progress == EProgressType.Finish && _currentReloadView is { } reloaded)
            DrawAmmo(reloaded);

        // Any step but Begin ends the display, and only Finish redraws the count above.
        _currentReloadView = progress == EProgressType.Begin ? SlotOf(_weapons?.CurrentWeapon) : null;
        reloadBar.SetActive(progress == EProgressType.Begin);
        reloadBar.Fill = 0f;
    }

    private void DrawAmmo(WeaponSlotView slot)
    {
        if (slot.Weapon is { } weapon)
            slot.BulletCountText.Text = AmmoText.InShort(weapon, _inventory);
    }
}
