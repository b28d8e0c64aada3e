namespace Ringfall.Game.Profile.BattlePass;

/// <summary>One rank of the battle pass: its two rewards and the two ways past it.</summary>
public sealed record BattlePassData
{
    public int Rank { get; init; }

    public EBattlePassRewardType FreeRewardType { get; init; }

    public int FreeRewardIntValue { get; init; }

    public string FreeRewardStringValue { get; init; } = "";

    public EBattlePassRewardType PremiumRewardType { get; init; }

    public int PremiumRewardIntValue { get; init; }

    public string PremiumRewardStringValue { get; init; } = "";

    /// <summary>The finished matches that lead to the next rank.</summary>
    public int BattleCount { get; init; }

    public int SkipHardPrice { get; init; }
}
