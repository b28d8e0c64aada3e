/*
 * Joins the lootbox tiles to the catalogue by their keys. Initialization gives each tile its price
 * and a check of reach, and a press comes back through SelectView, which opens the description.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Shop;

/// <summary>Prices the lootbox tiles from the catalogue, and leads from each to its box's description.</summary>
public sealed class ShopLootboxSellView(IReadOnlyList<ShopLootboxElementView> views) : Component
{
    private ILootboxDataProvider _lootboxDataProvider = null!;
    private LootboxInfoWindowView _lootboxInfoWindow = null!;

    public void Initialization(ILootboxDataProvider lootboxDataProvider, LootboxInfoWindowView lootboxInfoWindow)
    {
        _lootboxDataProvider = lootboxDataProvider;
        _lootboxInfoWindow = lootboxInfoWindow;
        foreach (var view in views)
        {
            var box = lootboxDataProvider.GetLootboxData(view.Key);
            view.Initialization(SelectView, box.Cost);
            // The tile calls this check on each frame, so its look follows the player's means
            // without any event.
            view.ShowReach(() => lootboxInfoWindow.IsWithinReach(box));
        }
    }

    public void SelectView(string key) => _lootboxInfoWindow.ShowLootboxInfo(_lootboxDataProvider.GetLootboxData(key));
}
