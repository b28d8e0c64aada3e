/*
 * Serves the weapons from the Catalogue base, with entry names as keys unchanged; the full list it
 * returns also feeds the interface's CountUpTo.
 */
using System.Text.Json;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Weapons;

/// <summary>The weapons, by key.</summary>
public sealed class WeaponDataProvider(IEngineResourceProvider resourceProvider, JsonSerializerOptions json)
    : Catalogue<string, WeaponData>(resourceProvider, json), IWeaponDataProvider
{
    public WeaponData GetWeaponData(string weaponKey) => Get(weaponKey, "data for weaponKey");

    public IReadOnlyList<WeaponData> GetAllWeaponDatas() => All;

    protected override string ParseKey(string name) => name;
}
