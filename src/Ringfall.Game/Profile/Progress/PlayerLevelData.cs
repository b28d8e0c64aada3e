namespace Ringfall.Game.Profile.Progress;

/// <summary>One player level: what it takes to get there, what a match pays and how tough everyone is.</summary>
public sealed record PlayerLevelData
{
    public int Level { get; init; }

    public int GameCount { get; init; }

    /// <summary>The experience that leads from the level below to this one.</summary>
    public int Exp { get; init; }

    /// <summary>Coins for a finished match, before the kill rewards.</summary>
    public int SoftReward { get; init; }

    /// <summary>Gems for a finished match.</summary>
    public int HardReward { get; init; }

    public int PlayerHp { get; init; }

    public int BotHp { get; init; }
}
