using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Profile.Weapons;

/// <summary>One weapon of the catalogue: how it fights and what it costs.</summary>
public sealed record WeaponData
{
    /// <summary>"Weapons/" and this key name both the weapon's template and its translation.</summary>
    public string Key { get; init; } = "";

    public EWeaponType WeaponType { get; init; }

    public EWeaponSlotType SlotType { get; init; }

    /// <summary>The level from which matches hand it out, and the upgrade level that it starts at.</summary>
    public int Level { get; init; }

    /// <summary>The least seconds between two shots or strikes.</summary>
    public float Cooldown { get; init; }

    public float ReloadTime { get; init; }

    /// <summary>The damage of one shot at level 1, shared among its pellets.</summary>
    public float BaseDamage { get; init; }

    public float DamagePerLevel { get; init; }

    public int Capacity { get; init; }

    public int PelletsCount { get; init; }

    /// <summary>The most degrees that a pellet strays to either side.</summary>
    public float Dispersion { get; init; }

    /// <summary>How far ahead of the holder the camera looks.</summary>
    public float ViewDistance { get; init; }

    /// <summary>The camera's height, which is also the range of the search for targets.</summary>
    public float ViewY { get; init; }

    public float MoveSpeed { get; init; }

    /// <summary>The id of a gun's ammunition item.</summary>
    public string AmmoName { get; init; } = "";

    /// <summary>Coins for each kill.</summary>
    public int KillRewardAmount { get; init; }

    public ECurrencyType CurrencyType { get; init; }

    public int CurrencyCost { get; init; }

    public float CalculateDamage(int level) => BaseDamage + (level - 1) * DamagePerLevel;
}
