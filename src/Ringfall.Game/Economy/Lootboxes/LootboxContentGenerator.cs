/*
 * Draws the contents of a lootbox from its data. GenerateContent goes through coins, consumables,
 * body and head in that order, and leaves out whatever comes to nothing, so the list can be short
 * or even empty.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Fills boxes at random, and never with a skin that the player owns.</summary>
public sealed class LootboxContentGenerator(
    ISkinDataProvider<SkinBodyData> bodySkins,
    ISkinDataProvider<SkinHeadData> headSkins,
    IPlayerSkinsStorage skinsStorage,
    RandomSource random) : ILootboxContentGenerator
{
    private const int MaxConsumablesCount = 2;

    private readonly EInventoryItemType[] _consumableTypes = [EInventoryItemType.Grenade, EInventoryItemType.Armor];

    public IReadOnlyList<IInventoryItem> GenerateContent(LootboxData lootboxData)
    {
        List<IInventoryItem> content = [];
        if (DrawRange.OfCoins(lootboxData).Draw(random) is > 0 and var coins)
            content.Add(new InventoryItem("", EInventoryItemType.SoftCurrency, coins));

        // DrawRange.OfConsumables gives at least 1, so without this test a box with no consumables
        // would still hold some.
        if (lootboxData.ConsumableCount > 0)
            content.AddRange(DrawConsumables(DrawRange.OfConsumables(lootboxData)));

        if (lootboxData.HaveBodySkin && DrawNewSkin(bodySkins) is { } body)
            content.Add(new InventoryItem(body, EInventoryItemType.BodySkin, 1));

        if (lootboxData.HaveHeadSkin && DrawNewSkin(headSkins) is { } head)
            content.Add(new InventoryItem(head, EInventoryItemType.HeadSkin, 1));

        return content;
    }

    /// <summary>
    /// Each kind gets its own count: a ConsumableCount of 8 gives a range of 2 to 4, from which 2
    /// or 3 is drawn.
    /// </summary>
    private IEnumerable<InventoryItem> DrawConsumables(DrawRange count) => random.Shuffled(_consumableTypes)
        .Take(MaxConsumablesCount)
        .Select(type => Supplies.Stack(type, count.Draw(random)));

    /// <summary>
    /// Null once the player owns the whole catalogue; the box then comes without that skin.
    /// </summary>
    private string? DrawNewSkin(ISkinDataProvider<ISkinData> catalogue) =>
        random.Shuffled(skinsStorage.MissingFrom(catalogue)).FirstOrDefault();
}
