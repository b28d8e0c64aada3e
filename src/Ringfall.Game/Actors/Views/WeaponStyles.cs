/*
 * Sorts weapon keys into classes, each sharing one hold, kick, scale and set of sounds. Some
 * styles are written out and the rest copy one of them through "with", so a change to a base
 * reaches its copies unless they override that value. The table joins styles to keys, and All
 * flattens it into pairs, from which WeaponTemplate registers a template per key and looks up the
 * style to prepare. Static fields initialise from top to bottom, so a base must stand above its
 * copies, and the styles above the table.
 */
using Ringfall.Game.Actors.Views.Poses;

namespace Ringfall.Game.Actors.Views;

/// <summary>The style of every weapon, by its key.</summary>
internal static class WeaponStyles
{
    /// <summary>
    /// Leaving AmmoModel null is what makes this a melee style: WeaponTemplate then omits the
    /// muzzle flash and fits the longer striking volume.
    /// </summary>
    private static readonly WeaponStyle Blade = new(Hold.Rifle, "Swing")
    {
        HitSound = "HitBlade",
        ShotSoundDistance = 15f,
        Scale = new Vector3(1f, 1.15f, 1.3f),
    };

    private static readonly WeaponStyle Club = Blade with { ShotSound = "SwingHeavy", HitSound = "HitBlunt" };

    private static readonly WeaponStyle Pistol = new(Hold.Pistol, "ShotPistol")
    {
        ReloadSound = "ReloadPistol",
        AmmoModel = "PistolAmmo",
        FlashSize = 0.75f,
        ShotSoundDistance = 30f,
        RecoilSpeed = 6f,
        RecoilForce = 0.05f,
        Grip = new Vector3(-0.02f, -0.035f, 0.07f),
        FirePoint = new Vector3(-0.2f, 0f, 0.03f),
    };

    private static readonly WeaponStyle Revolver = Pistol with { ShotSound = "ShotRevolver", RecoilSpeed = 4f };

    private static readonly WeaponStyle MachinePistol = Pistol with { ShotSound = "ShotSmg" };

    private static readonly WeaponStyle Rifle = new(Hold.Rifle, "ShotRifle")
    {
        ReloadSound = "ReloadRifle",
        AmmoModel = "RifleAmmo",
    };

    private static readonly WeaponStyle Compact = Rifle with { ShotSound = "ShotSmg", RecoilForce = 0.05f };

    private static readonly WeaponStyle Shotgun = new(Hold.Heavy, "ShotShotgun")
    {
        ReloadSound = "ReloadShotgun",
        AmmoModel = "ShotgunAmmo",
        FlashSize = 1.35f,
        RecoilForce = 0.14f,
    };

    private static readonly WeaponStyle MachineGun = Rifle with
    {
        Hold = Hold.Heavy,
        ShotSound = "ShotMachineGun",
        ReloadSound = "ReloadHeavy",
    };

    /// <summary>
    /// A kick lasts 1 / RecoilSpeed seconds, here 1 / 2.5 = 0.4, against about 0.17 for the
    /// pistol's 6.
    /// </summary>
    private static readonly WeaponStyle Sniper = new(Hold.Scoped, "ShotSniper")
    {
        ReloadSound = "ReloadSniper",
        AmmoModel = "SniperAmmo",
        FlashSize = 1.25f,
        ShotSoundDistance = 50f,
        RecoilSpeed = 2.5f,
        RecoilForce = 0.14f,
        Scale = new Vector3(1.2f, 1.15f, 1.5f),
        LobbyViewPosition = new Vector3(-0.03f, 0f, 0f),
        LobbyViewRotation = new Vector3(0f, 0f, 8f),
    };

    private static readonly WeaponStyle Silenced = Sniper with
    {
        ShotSound = "ShotSilenced",
        ShotSoundDistance = 20f,
        FlashSize = 0.4f,
    };

    /// <summary>
    /// A key belongs in one row only, since Prepare takes the first match and Register uses the key
    /// as the template's path.
    /// </summary>
    private static readonly (WeaponStyle Style, string[] Keys)[] Classes =
    [
        (Blade, ["Knife", "Katana"]),
        (Club, ["Bat", "Scrap", "Shovel", "Sledge"]),
        (Pistol, ["Glock", "Colt"]),
        (Revolver, ["Wesson642", "Wesson715", "DesertEagle"]),
        (MachinePistol, ["MP7"]),
        (Compact, ["P90", "SMG"]),
        (Rifle, ["M16", "AK47", "Famas", "G36C", "Ak74", "G36", "SCAR"]),
        (Shotgun, ["S1897", "BenelliM4"]),
        (MachineGun, ["M249"]),
        (Sniper, ["M24", "SVD", "AWP", "M82"]),
        (Silenced, ["CSR"]),
    ];

    public static IEnumerable<(string Key, WeaponStyle Style)> All =>
        Classes.SelectMany(weapons => weapons.Keys.Select(key => (key, weapons.Style)));
}
