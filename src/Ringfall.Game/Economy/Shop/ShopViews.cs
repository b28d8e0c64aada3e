namespace Ringfall.Game.Economy.Shop;

/// <summary>The views that share the shop's two pages.</summary>
internal sealed record ShopViews(
    ShopWindowView Window, ShopCurrencySellView Currencies, ShopLootboxSellView Lootboxes, ShopFreeLootboxView FreeBox);
