using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Draws what one box holds.</summary>
public interface ILootboxContentGenerator
{
    /// <summary>A new list: coins, consumables, a body and a head, each only if the box has it.</summary>
    IReadOnlyList<IInventoryItem> GenerateContent(LootboxData lootboxData);
}
