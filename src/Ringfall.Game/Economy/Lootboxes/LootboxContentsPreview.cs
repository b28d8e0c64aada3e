/*
 * Fills the tiles of a lootbox's description with what it may contain. Draw takes its amounts from
 * the same DrawRange methods as LootboxContentGenerator, so the preview follows any change to
 * those bounds.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The tiles that tell what a kind of box can hold.</summary>
public sealed class LootboxContentsPreview : Widget
{
    private const float TileAlpha = 0.6f;

    public required LootboxInfoElementView Coins { get; init; }

    public required LootboxInfoElementView Grenades { get; init; }

    public required LootboxInfoElementView Armor { get; init; }

    public required LootboxInfoElementView HeadElement { get; init; }

    public required LootboxInfoElementView BodyElement { get; init; }

    public void Draw(LootboxData lootbox, IInventoryIconsProvider icons, ICurrencyStorage wallet)
    {
        // One text serves both tiles, as the range applies to each kind and not to their sum.
        var consumables = DrawRange.OfConsumables(lootbox).ToString();
        Coins.Draw(DrawRange.OfCoins(lootbox).ToString(), wallet.GetCurrencyIcon(ECurrencyType.Soft));
        Grenades.Draw(consumables, icons.GetSprite(nameof(EInventoryItemType.Grenade)));
        Armor.Draw(consumables, icons.GetSprite(nameof(EInventoryItemType.Armor)));
        // The skin tiles show no amount here, and are only switched on or off by what the box can
        // hold.
        HeadElement.SetActive(lootbox.HaveHeadSkin);
        BodyElement.SetActive(lootbox.HaveBodySkin);

        foreach (var tile in (LootboxInfoElementView[])[Coins, Grenades, Armor, HeadElement, BodyElement])
            tile.SetColor(lootbox.Color.WithAlpha(TileAlpha));
    }
}
