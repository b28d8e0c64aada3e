using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Armory;

/// <summary>A row of the armory: a consumable and the price of one.</summary>
public sealed record ViewInfo(
    EInventoryItemType ItemType, ArmoryWindowElementView View, ECurrencyType CurrencyType, int CurrencyCost)
{
    /// <summary>Names the item's picture, and the item in rewards and analytics.</summary>
    public string TypeName { get; } = ItemType.ToString();

    public string NameKey => TypeName.ToUpperInvariant();
}
