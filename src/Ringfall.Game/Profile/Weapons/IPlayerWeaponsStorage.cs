namespace Ringfall.Game.Profile.Weapons;

/// <summary>Someone's weapons: which are owned and carried, their levels and their skins.</summary>
public interface IPlayerWeaponsStorage
{
    void AddWeapon(string weaponKey);

    void AddWeaponSkin(string skinKey);

    bool IsHaveWeapon(string weaponKey);

    bool IsHaveSkin(string skinKey);

    IReadOnlyList<string> GetHaveWeapons();

    IReadOnlyList<string> GetHaveSkins();

    /// <summary>The three weapon keys, by <see cref="EWeaponSlotType"/>.</summary>
    IReadOnlyList<string> GetSlotWeapons();

    string GetWeaponBySlotIndex(int slotIndex);

    /// <summary>The chosen skin, or else the weapon's default one.</summary>
    string GetSkinByWeaponKey(string weaponKey);

    /// <summary>The temporary level, or else the stored one, or else 0.</summary>
    int GetWeaponLevel(string weaponKey);

    void SetWeaponToSlot(int slotIndex, string weaponKey);

    void SetSkinForWeapon(string weaponKey, string skinKey);

    void SetWeaponLevel(string weaponKey, int level);

    /// <summary>Imposes a level for one match; it is never stored.</summary>
    void SetTemporaryWeaponLevel(string weaponKey, int level);

    void ClearTemporaryWeaponLevel();
}
