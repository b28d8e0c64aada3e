namespace Ringfall.Game.Profile.Weapons;

/// <summary>The weapon catalogue.</summary>
public interface IWeaponDataProvider
{
    int Count { get; }

    void LoadData(string weaponJsonPath);

    WeaponData GetWeaponData(string weaponKey);

    IReadOnlyList<WeaponData> GetAllWeaponDatas();
}
