using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Profile.Weapons;

/// <summary>The textures of weapon skins, by name and by the index that online matches send.</summary>
public interface IWeaponSkinTextureProvider
{
    void Load(string skinTexturesPath);

    Texture? GetTextureByName(string name);

    /// <summary>An index out of range gives the first texture.</summary>
    Texture GetTextureByIndex(int index);

    /// <summary>An unknown name gives 0.</summary>
    int GetIndexByTextureName(string name);
}
