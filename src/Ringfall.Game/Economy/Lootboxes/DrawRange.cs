using Ringfall.Engine.Mathematics;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The bounds of an amount in a box. The upper one is shown, but drawn only if the two are equal.</summary>
public readonly record struct DrawRange(int Min, int Max)
{
    public static DrawRange OfCoins(LootboxData lootbox) => new(lootbox.MinSoftCurrency, lootbox.MaxSoftCurrency);

    /// <summary>The range of each kind of consumable.</summary>
    public static DrawRange OfConsumables(LootboxData lootbox)
    {
        var min = Math.Max(lootbox.ConsumableCount / 4, 1);
        return new DrawRange(min, Math.Max(lootbox.ConsumableCount / 2, min));
    }

    public int Draw(RandomSource random) => random.Range(Min, Max);

    public override string ToString() => Amounts.Range(Min, Max);
}
