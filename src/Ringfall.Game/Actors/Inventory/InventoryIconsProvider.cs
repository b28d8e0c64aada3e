/*
 * Gathers the sprites of each loaded path in one dictionary by name, and answers null for a name
 * that is not loaded.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>Holds the sprites of resource folders under their own names.</summary>
public sealed class InventoryIconsProvider(IEngineResourceProvider resourceProvider) : IInventoryIconsProvider
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    public void LoadIcons(string path)
    {
        // Paths add up, and a repeated name keeps the sprite loaded last.
        foreach (var sprite in resourceProvider.LoadAssets<Sprite>(path))
            _sprites[sprite.Name] = sprite;
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
