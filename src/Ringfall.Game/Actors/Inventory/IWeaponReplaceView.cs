using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>The place where the player picks the held weapon to give up for a found one.</summary>
public interface IWeaponReplaceView
{
    /// <summary>Offers the held weapons of the found weapon's class: melee for melee, guns for a gun.</summary>
    void ShowReplace(WeaponData weaponData, Action<IWeapon> onResult);

    void CloseReplace();
}
