/*
 * Holds the player's owned weapons, carried slots, owned skins, chosen skins and upgrade levels,
 * each restored from its own JSON entry or from a default when that entry is missing or unsound.
 * The constructor then runs two migrations over what it loaded. Lasting changes alter the memory
 * and call Save. Temporary levels live in a separate dictionary that Save leaves out, and they
 * take precedence in GetWeaponLevel until they are cleared.
 */
using Ringfall.Engine.Storage;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Profile.Weapons;

/// <summary>The player's weapons; every lasting change writes all five keys.</summary>
public sealed class PlayerWeaponsStorage : IPlayerWeaponsStorage
{
    private const string WeaponsKey = "weapons.have";
    private const string SlotsKey = "weapons.slots";
    private const string SkinsKey = "weapons.skins";
    private const string UseSkinsKey = "weapons.useSkins";
    private const string LevelsKey = "weapons.levels";

    private const string StarterPrimary = "P90";
    private const string FormerStarterPrimary = "MP7";

    /// <summary>
    /// This also serves as the default for the slots, so its order must follow EWeaponSlotType: Bat
    /// at 0, Wesson642 at 1 and P90 at 2. Its length is the slot count demanded of a stored list.
    /// </summary>
    private static readonly string[] StarterWeapons = ["Bat", "Wesson642", StarterPrimary];

    /// <summary>
    /// These matter only when no usable skin list is stored; each name then yields a default skin
    /// key, such as MP7_Default.
    /// </summary>
    private static readonly string[] FirstGuns =
    [
        "MP7", "P90", "Famas", "BenelliM4", "G36C", "SCAR", "G36", "Ak74", "M249", "SVD", "CSR", "M24", "M82",
        "Wesson642", "DesertEagle", "Wesson715",
    ];

    /// <summary>
    /// Unlike FirstGuns, these are also added to a skin list that was read from the preferences.
    /// </summary>
    private static readonly string[] LaterGuns = ["S1897", "AK47", "M16", "AWP", "Glock", "Colt", "SMG"];

    private readonly PreferenceStore _preferences;
    private readonly List<string> _weapons;
    private readonly List<string> _slots;
    private readonly List<string> _weaponSkins;
    private readonly OrderedDictionary<string, string> _useWeaponSkins;
    private readonly OrderedDictionary<string, int> _weaponLevels;
    private readonly Dictionary<string, int> _temporaryWeaponLevels = [];

    public PlayerWeaponsStorage(PreferenceStore preferences)
    {
        _preferences = preferences;
        _weapons = preferences.GetTexts(WeaponsKey) ?? [.. StarterWeapons];
        // A stored list that does not hold exactly three texts is rejected, which keeps each slot
        // type a valid index. The spread makes a copy, so changing a slot alters neither the
        // shared array nor the owned list.
        _slots = preferences.GetTexts(SlotsKey, StarterWeapons.Length) ?? [.. StarterWeapons];
        _weaponSkins = preferences.GetTexts(SkinsKey) ?? [.. FirstGuns.Select(SkinWeaponData.DefaultKeyOf)];
        // One null skin rejects the whole map, while an empty map passes.
        _useWeaponSkins = preferences.GetJson<OrderedDictionary<string, string>>(
            UseSkinsKey, skins => skins.Values.All(skin => skin is not null)) ?? [];
        _weaponLevels = preferences.GetJson<OrderedDictionary<string, int>>(LevelsKey) ?? [];

        // Both migrations run at every start and reach the disk with the next save.
        ReplaceFormerStarterPrimary();
        GrantSkinsOfLaterGuns();
    }

    public void AddWeapon(string weaponKey)
    {
        if (_weapons.AddIfNew(weaponKey))
            Save();
    }

    public void AddWeaponSkin(string skinKey)
    {
        if (_weaponSkins.AddIfNew(skinKey))
            Save();
    }

    public bool IsHaveWeapon(string weaponKey) => _weapons.Contains(weaponKey);

    public bool IsHaveSkin(string skinKey) => _weaponSkins.Contains(skinKey);

    public IReadOnlyList<string> GetHaveWeapons() => _weapons;

    public IReadOnlyList<string> GetHaveSkins() => _weaponSkins;

    public IReadOnlyList<string> GetSlotWeapons() => _slots;

    public string GetWeaponBySlotIndex(int slotIndex) => _slots[slotIndex];

    public string GetSkinByWeaponKey(string weaponKey) =>
        _useWeaponSkins.GetValueOrDefault(weaponKey) ?? SkinWeaponData.DefaultKeyOf(weaponKey);

    /// <summary>
    /// The lookup tests for presence rather than for a value above zero, so a temporary level of 0
    /// still hides the stored one.
    /// </summary>
    public int GetWeaponLevel(string weaponKey) =>
        _temporaryWeaponLevels.TryGetValue(weaponKey, out var level)
            ? level
            : _weaponLevels.GetValueOrDefault(weaponKey);

    public void SetWeaponToSlot(int slotIndex, string weaponKey)
    {
        // The index must be 0 to 2; any other throws here, before anything is saved.
        _slots[slotIndex] = weaponKey;
        Save();
    }

    public void SetSkinForWeapon(string weaponKey, string skinKey)
    {
        _useWeaponSkins[weaponKey] = skinKey;
        Save();
    }

    public void SetWeaponLevel(string weaponKey, int level)
    {
        _weaponLevels[weaponKey] = level;
        Save();
    }

    public void SetTemporaryWeaponLevel(string weaponKey, int level) => _temporaryWeaponLevels[weaponKey] = level;

    public void ClearTemporaryWeaponLevel() => _temporaryWeaponLevels.Clear();

    private void ReplaceFormerStarterPrimary()
    {
        // P90 becomes owned whatever the slots hold. Only the primary slot is switched, so Bat,
        // Wesson642, MP7 becomes Bat, Wesson642, P90, and an owned MP7 stays in the list of
        // weapons.
        _weapons.AddIfNew(StarterPrimary);
        if (_slots[(int)EWeaponSlotType.Primary] == FormerStarterPrimary)
            _slots[(int)EWeaponSlotType.Primary] = StarterPrimary;
    }

    private void GrantSkinsOfLaterGuns()
    {
        foreach (var gun in LaterGuns)
            _weaponSkins.AddIfNew(SkinWeaponData.DefaultKeyOf(gun));
    }

    private void Save()
    {
        _preferences.SetJson(WeaponsKey, _weapons);
        _preferences.SetJson(SlotsKey, _slots);
        _preferences.SetJson(SkinsKey, _weaponSkins);
        _preferences.SetJson(UseSkinsKey, _useWeaponSkins);
        _preferences.SetJson(LevelsKey, _weaponLevels);
    }
}
