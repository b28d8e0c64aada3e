/*
 * Writes ammunition as loaded rounds over rounds in stock, with a fixed text for melee weapons;
 * InShort defers to InFull below its limit.
 */
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;

namespace Ringfall.Game.Hud.Slots;

/// <summary>How a weapon's magazine and its holder's stock are written.</summary>
internal static class AmmoText
{
    private const string Melee = "1/1";
    private const int ShownAsUnlimited = 1000;

    public static string InFull(IWeapon weapon, IInventoryStorage inventory) =>
        weapon.IsMelee ? Melee : $"{weapon.BulletCount}/{inventory.GetCount(weapon.WeaponData.AmmoName)}";

    /// <summary>
    /// With 30 loaded, a stock of 999 reads 30/999 and one of 1000 reads 30/∞.
    /// </summary>
    public static string InShort(IWeapon weapon, IInventoryStorage inventory) =>
        !weapon.IsMelee && inventory.GetCount(weapon.WeaponData.AmmoName) >= ShownAsUnlimited
            ? $"{weapon.BulletCount}/∞"
            : InFull(weapon, inventory);
}
