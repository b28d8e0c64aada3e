using Ringfall.Engine.Graphics;

namespace Ringfall.Game.Profile.Rewards;

/// <summary>One kind of lootbox: what it can hold, its price and its colour.</summary>
public sealed record LootboxData
{
    /// <summary>Also the key of the box's caption and of its icon.</summary>
    public string Key { get; init; } = "";

    public int MinSoftCurrency { get; init; }

    public int MaxSoftCurrency { get; init; }

    public int ConsumableCount { get; init; }

    public bool HaveBodySkin { get; init; }

    public bool HaveHeadSkin { get; init; }

    /// <summary>The price in gems; 0 makes the box free.</summary>
    public int Cost { get; init; }

    public Rgba Color { get; init; }

    public int GameChance { get; init; }
}
