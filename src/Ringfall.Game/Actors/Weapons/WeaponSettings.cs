namespace Ringfall.Game.Actors.Weapons;

/// <summary>The ammunition rules of a gun.</summary>
/// <param name="UnlimiteAmmos">The gun never draws from the inventory, and every reload fills it.</param>
/// <param name="AutoReload">Shots drain the magazine, an empty one reloads by itself, a full one refuses to.</param>
/// <param name="ShotAlwaysAvailable">A shot is never refused.</param>
public sealed record WeaponSettings(bool UnlimiteAmmos, bool AutoReload, bool ShotAlwaysAvailable)
{
    /// <summary>Every new gun; the local player's stay this way.</summary>
    public static readonly WeaponSettings DefaultSettings =
        new(UnlimiteAmmos: false, AutoReload: true, ShotAlwaysAvailable: false);

    /// <summary>The guns of bots.</summary>
    public static readonly WeaponSettings UnlimAmmos =
        new(UnlimiteAmmos: true, AutoReload: true, ShotAlwaysAvailable: false);

    /// <summary>The guns of other room members, which only replay what their own client allowed.</summary>
    public static readonly WeaponSettings RemoteSettings =
        new(UnlimiteAmmos: true, AutoReload: false, ShotAlwaysAvailable: true);
}
