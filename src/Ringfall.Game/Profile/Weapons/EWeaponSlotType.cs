namespace Ringfall.Game.Profile.Weapons;

/// <summary>The three weapon slots; the value is the slot's index.</summary>
public enum EWeaponSlotType
{
    Melee = 0,
    Second = 1,
    Primary = 2,
}
