namespace Ringfall.Game.Profile.Skins;

/// <summary>A finish for one weapon.</summary>
public sealed record SkinWeaponData : ISkinData
{
    /// <summary>The texture of the skin that every weapon comes with.</summary>
    public const string DefaultTextureName = "Default";

    public string Key { get; init; } = "";

    public string WeaponKey { get; init; } = "";

    public string TextureName { get; init; } = "";

    public static string DefaultKeyOf(string weaponKey) => $"{weaponKey}_{DefaultTextureName}";
}
