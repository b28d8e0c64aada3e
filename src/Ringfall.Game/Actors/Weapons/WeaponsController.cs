/*
 * Keeps the weapons of one character in a list, with one of them current. Build has to come first,
 * because adding and selecting do nothing until there is a character with a view. AddWeapon
 * attaches a weapon hidden and may pass it to SelectWeapon, which moves the shot and reload
 * subscriptions from the old weapon to the new one. Listeners can therefore stay subscribed here
 * while the weapon changes. Weapons that are removed or still held at disposal are destroyed here.
 */
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>Holds a character's weapons, shows the selected one and passes on what that one does.</summary>
public sealed class WeaponsController(
    IWeaponEquipController weaponEquipController,
    IWeaponSkinTextureProvider skinTextureProvider,
    ISkinDataProvider<SkinWeaponData> skinDataProvider) : IWeaponsController
{
    public const int SlotCount = 3;

    private readonly List<IWeapon> _weapons = [];
    private ICharacter? _character;

    public event Action<IWeapon>? OnChangeWeapon;

    public event Action<IWeapon>? OnAddWeapon;

    public event Action<IWeapon>? OnRemoveWeapon;

    public event Action? OnCurrentWeaponShot;

    public event Action<EProgressType>? OnCurrentWeaponReload;

    public IWeapon? CurrentWeapon { get; private set; }

    public int CurrentWeaponIndex { get; private set; }

    public int WeaponCount => _weapons.Count;

    public bool HasEmptySlot => WeaponCount < SlotCount;

    public void Build(ICharacter character) => _character = character;

    public IReadOnlyList<IWeapon> GetWeapons() => _weapons;

    public bool CheckCanTakeWeapon(string id)
    {
        foreach (var weapon in _weapons)
        {
            if (weapon.WeaponData.Key == id)
                return false;
        }

        return true;
    }

    public void Shot() => CurrentWeapon?.Shot();

    public void Reload() => CurrentWeapon?.Reload();

    public void AddWeapon(IWeapon weapon)
    {
        if (_character?.View is not { } holderView)
            return;

        // A weapon already in the list is not attached or announced again, but it can still be
        // drawn below.
        if (!_weapons.Contains(weapon))
        {
            _weapons.Add(weapon);
            weaponEquipController.AttachWeapon(holderView, weapon.View);
            weapon.SetVisibleState(false);
            OnAddWeapon?.Invoke(weapon);
        }

        // The first weapon is drawn at once, and a gun takes over from a melee weapon. A second
        // gun, or a melee weapon added to a gun, stays hidden.
        if (CurrentWeapon is null || (CurrentWeapon.IsMelee && !weapon.IsMelee))
            SelectWeapon(weapon);
    }

    public void SelectWeaponByIndex(int index)
    {
        if (index < 0 || index >= WeaponCount)
            return;

        SelectWeapon(_weapons[index]);
        // SelectWeapon returns early for the weapon already in hand, so the index is brought up to
        // date here as well.
        RefreshIndex();
    }

    public void SelectWeapon(IWeapon? weapon)
    {
        if (weapon is null || weapon == CurrentWeapon || _character is not { View: { } holderView } holder)
            return;

        // The old weapon must be unsubscribed before CurrentWeapon changes, or its shots would
        // still be passed on as those of the new one.
        if (CurrentWeapon is { } previous)
        {
            previous.SetVisibleState(false);
            LetGoOf(previous);
        }

        CurrentWeapon = weapon;
        RefreshIndex();
        weapon.SetVisibleState(true);
        weapon.OnShot += ForwardShot;
        weapon.OnReload += ForwardReload;

        // The spawn blink may have left the renderer off when the weapon was put away.
        weapon.View.GetRenderer().Enabled = true;
        ApplySkin(holder, weapon);

        holder.CharacterModel.SetViewDistance(weapon.WeaponData.ViewDistance);
        holder.CharacterModel.SetMoveSpeed(weapon.WeaponData.MoveSpeed);
        holder.AvatarAnimatorController.SetMoveSpeed(weapon.WeaponData.MoveSpeed);
        holderView.SetWeaponView(weapon.View);
        weaponEquipController.EquipWeapon(holder, weapon);

        // The change is announced before an empty weapon starts to reload, so listeners know the
        // weapon before they hear of its reload.
        OnChangeWeapon?.Invoke(weapon);
        if (weapon.BulletCount == 0)
            weapon.Reload();
    }

    public void RemoveWeapon(IWeapon weapon)
    {
        var wasCurrent = weapon == CurrentWeapon;
        Remove(weapon);

        // The weapon in hand may have moved up a slot.
        if (!wasCurrent)
            RefreshIndex();
    }

    public void RemoveAll()
    {
        // Remove takes items out of _weapons, and a list that changes while it is enumerated
        // throws, so the loop walks a copy.
        foreach (var weapon in _weapons.ToArray())
            Remove(weapon);

        CurrentWeapon = null;
    }

    public void Dispose()
    {
        // With the events cleared first, nothing that the weapons raise while being destroyed
        // reaches a listener.
        OnChangeWeapon = null;
        OnAddWeapon = null;
        OnRemoveWeapon = null;
        OnCurrentWeaponShot = null;
        OnCurrentWeaponReload = null;

        foreach (var weapon in _weapons)
            weapon.Destroy();

        _weapons.Clear();
    }

    private void Remove(IWeapon weapon)
    {
        if (_weapons.Contains(weapon))
        {
            LetGoOf(weapon);
            weapon.Destroy();
            _weapons.Remove(weapon);
            // Listeners receive a weapon that is already destroyed and out of the list.
            OnRemoveWeapon?.Invoke(weapon);
        }

        if (weapon == CurrentWeapon)
            CurrentWeapon = _weapons.FirstOrDefault();
    }

    private void LetGoOf(IWeapon weapon)
    {
        // The reload is broken off while still subscribed, so anything it raises on OnReload is
        // passed on.
        if (weapon.ReloadProgress > 0f)
            weapon.BreakReload();

        weapon.OnShot -= ForwardShot;
        weapon.OnReload -= ForwardReload;
    }

    private void ApplySkin(ICharacter holder, IWeapon weapon)
    {
        if (weapon.IsMelee)
            return;

        var skin = skinDataProvider.GetSkinData(holder.WeaponsStorage.GetSkinByWeaponKey(weapon.WeaponData.Key));
        weapon.View.SetSkinTexture(skinTextureProvider.GetTextureByName(skin.TextureName));
    }

    private void RefreshIndex()
    {
        // With no weapon in hand the index keeps its last value, so check CurrentWeapon before
        // relying on it.
        if (CurrentWeapon is not null)
            CurrentWeaponIndex = _weapons.IndexOf(CurrentWeapon);
    }

    private void ForwardShot() => OnCurrentWeaponShot?.Invoke();

    private void ForwardReload(EProgressType progress) => OnCurrentWeaponReload?.Invoke(progress);
}
