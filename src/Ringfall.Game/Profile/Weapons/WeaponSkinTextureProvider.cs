/*
 * Loads a folder's skin textures into two views of one set: a dictionary for names and a list
 * whose positions are the indexes. Both conversions fall back to 0, so GetTextureByIndex needs at
 * least one loaded texture.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Profile.Weapons;

/// <summary>One scene's set of skin textures, in an order that is the same on every machine.</summary>
public sealed class WeaponSkinTextureProvider(IEngineResourceProvider resourceProvider) : IWeaponSkinTextureProvider
{
    private readonly Dictionary<string, Texture> _textures = [];
    private readonly List<Texture> _texturesList = [];

    public void Load(string skinTexturesPath)
    {
        foreach (var texture in resourceProvider.LoadAssets<Texture>(skinTexturesPath))
        {
            _textures[texture.Name] = texture;
            // The order in which LoadAssets yields the textures fixes their indexes.
            _texturesList.Add(texture);
        }
    }

    public Texture? GetTextureByName(string name) => _textures.GetValueOrDefault(name);

    /// <summary>
    /// With three textures, 2 gives the last, while 3 and -1 give the first.
    /// </summary>
    public Texture GetTextureByIndex(int index) => _texturesList[index >= 0 && index < _texturesList.Count ? index : 0];

    public int GetIndexByTextureName(string name) =>
        GetTextureByName(name) is { } texture ? _texturesList.IndexOf(texture) : 0;
}
