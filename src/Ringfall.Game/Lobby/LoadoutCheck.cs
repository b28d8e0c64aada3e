/*
 * Repairs a stored profile whose weapons or skins do not fit the catalogues or the player's level.
 * `Run` goes through weapon levels, slots, weapon skins and worn skins in turn, and writes back
 * only what needs a change. Keys missing from a catalogue are logged by `FindWeapon` or
 * `IsListed`, and the checks then skip or replace them.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Game.Core;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby;

/// <summary>Brings the stored weapons and skins in line with the catalogues and with the player's level.</summary>
internal sealed class LoadoutCheck(SharedContainer shared)
{
    private readonly IPlayerWeaponsStorage _weapons = shared.PlayerData.WeaponsStorage;
    private readonly IReadOnlyList<WeaponData> _catalogue = shared.WeaponDataProvider.GetAllWeaponDatas();

    public void Run()
    {
        CheckOwnWeaponLevels();
        CheckEquipWeapons();
        CheckWeaponSkins();
        CheckWornSkins();
    }

    private void CheckOwnWeaponLevels()
    {
        foreach (var key in _weapons.GetHaveWeapons())
        {
            if (FindWeapon(key) is { } weapon && _weapons.GetWeaponLevel(key) == 0)
                _weapons.SetWeaponLevel(key, weapon.Level);
        }
    }

    private void CheckEquipWeapons()
    {
        var level = shared.PlayerData.GameStats.Level;
        // The copy lets the loop write to slots without disturbing what it walks over.
        foreach (var (index, key) in _weapons.GetSlotWeapons().ToArray().Index())
        {
            var equipped = FindWeapon(key);
            // A comparison with null is false, so an unknown weapon goes on to be replaced, just
            // like one above the player's level.
            if (equipped?.Level <= level)
                continue;

            // An unknown weapon has no slot type, so its position among the slots decides.
            var slot = equipped?.SlotType ?? (EWeaponSlotType)index;
            // The first match in catalogue order wins: at level 3, a slot holding a level 5 weapon
            // gets one of level 3 or less that is owned or costs nothing. With no match the slot
            // keeps what it has.
            var substitute = _catalogue.FirstOrDefault(weapon => weapon.Level <= level && weapon.SlotType == slot
                && (_weapons.IsHaveWeapon(weapon.Key) || weapon.CurrencyCost == 0));
            if (substitute is not null)
                _weapons.SetWeaponToSlot((int)slot, substitute.Key);
        }
    }

    private void CheckWeaponSkins()
    {
        foreach (var weapon in _catalogue)
        {
            var (chosen, plain) = (_weapons.GetSkinByWeaponKey(weapon.Key), SkinWeaponData.DefaultKeyOf(weapon.Key));
            // The plain skin is accepted without a lookup, so it gives no warning.
            if (chosen != plain && !IsListed(shared.SkinWeaponDataProvider, chosen))
                _weapons.SetSkinForWeapon(weapon.Key, plain);
        }
    }

    private void CheckWornSkins()
    {
        var skins = shared.PlayerData.SkinsStorage;
        if (!IsListed(shared.SkinDataProvider, skins.CurrentBodySkin))
            skins.SetCurrentBodySkin(PlayerSkinsStorage.DefaultBodySkin);
        if (!IsListed(shared.SkinHeadDataProvider, skins.CurrentHeadSkin))
            skins.SetCurrentHeadSkin(PlayerSkinsStorage.DefaultHeadSkin);
    }

    private WeaponData? FindWeapon(string key)
    {
        var found = _catalogue.FirstOrDefault(weapon => weapon.Key == key);
        if (found is null)
            ReportUnknown(key);

        return found;
    }

    private bool IsListed<TData>(ISkinDataProvider<TData> skins, string key)
        where TData : ISkinData
    {
        var listed = skins.GetSkinDatas().Any(skin => skin.Key == key);
        if (!listed)
            ReportUnknown(key);

        return listed;
    }

    private void ReportUnknown(string key) =>
        shared.Engine.Log.LogWarning("The profile names \"{Key}\", which no catalogue has; it is skipped.", key);
}
