namespace Ringfall.Game.Profile.Weapons;

/// <summary>The weapon catalogue.</summary>
public interface IWeaponDataProvider
{
    int Count { get; }

    void LoadData(string weaponJsonPath);

    WeaponData GetWeaponData(string weaponKey);

    IReadOnlyList<WeaponData> GetAllWeaponDatas();

    /// <summary>How many weapons a player of a level has access to.</summary>
    int CountUpTo(int level) => GetAllWeaponDatas().Count(weapon => weapon.Level <= level);
}
