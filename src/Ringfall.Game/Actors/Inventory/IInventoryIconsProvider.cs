using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Actors.Inventory;

/// <summary>The pictures of items, weapons and skins, by their ids and keys.</summary>
public interface IInventoryIconsProvider
{
    void LoadIcons(string path);

    Sprite? GetSprite(string name);
}
