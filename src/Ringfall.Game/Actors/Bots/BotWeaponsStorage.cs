/*
 * Keeps weapon skins and temporary levels in memory for a character without a weapon collection of
 * its own. BotFactory fills it, and readers get a default for a weapon that was never set. Members
 * that deal with owned weapons, slots or permanent levels throw, so such a character must not
 * reach code that calls them.
 */
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Bots;

/// <summary>The weapon skins and levels of a bot or a remote player, who own no weapons outside the match.</summary>
public sealed class BotWeaponsStorage : IPlayerWeaponsStorage
{
    private readonly List<string> _skins = [];
    private readonly Dictionary<string, string> _chosenSkins = [];
    private readonly Dictionary<string, int> _temporaryLevels = [];

    public void AddWeaponSkin(string skinKey)
    {
        // Adding a skin twice has no effect, so the list holds each key once, in order of adding.
        if (!IsHaveSkin(skinKey))
            _skins.Add(skinKey);
    }

    public bool IsHaveSkin(string skinKey) => _skins.Contains(skinKey);

    /// <summary>
    /// Returns the live list, so skins added later show up in it.
    /// </summary>
    public IReadOnlyList<string> GetHaveSkins() => _skins;

    /// <summary>
    /// Ownership of the skin is not checked here; BotFactory adds the skin first.
    /// </summary>
    public void SetSkinForWeapon(string weaponKey, string skinKey) => _chosenSkins[weaponKey] = skinKey;

    public string GetSkinByWeaponKey(string weaponKey) =>
        _chosenSkins.GetValueOrDefault(weaponKey) ?? SkinWeaponData.DefaultKeyOf(weaponKey);

    public void SetTemporaryWeaponLevel(string weaponKey, int level) => _temporaryLevels[weaponKey] = level;

    /// <summary>
    /// A weapon without a temporary level reads as 0, as does every weapon after
    /// ClearTemporaryWeaponLevel.
    /// </summary>
    public int GetWeaponLevel(string weaponKey) => _temporaryLevels.GetValueOrDefault(weaponKey);

    public void ClearTemporaryWeaponLevel() => _temporaryLevels.Clear();

    public void AddWeapon(string weaponKey) => throw OwnsNoWeapons();

    public bool IsHaveWeapon(string weaponKey) => throw OwnsNoWeapons();

    public IReadOnlyList<string> GetHaveWeapons() => throw OwnsNoWeapons();

    public IReadOnlyList<string> GetSlotWeapons() => throw OwnsNoWeapons();

    public string GetWeaponBySlotIndex(int slotIndex) => throw OwnsNoWeapons();

    public void SetWeaponToSlot(int slotIndex, string weaponKey) => throw OwnsNoWeapons();

    public void SetWeaponLevel(string weaponKey, int level) => throw OwnsNoWeapons();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each member can be a single throw
    /// expression.
    /// </summary>
    private static NotImplementedException OwnsNoWeapons() =>
        new("This character's weapons live only in its weapons controller.");
}
