namespace Ringfall.Game.Profile.Weapons;

/// <summary>The class of a weapon; all but <see cref="Melee"/> are guns.</summary>
public enum EWeaponType
{
    Melee = 0,
    Pistol = 1,
    Shotgun = 2,
    Rifle = 3,
    SniperRifle = 4,
}
