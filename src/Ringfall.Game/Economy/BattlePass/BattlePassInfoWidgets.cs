using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>What the panel of the selected rank is made of.</summary>
public sealed record BattlePassInfoWidgets
{
    public required Label DaysText { get; init; }

    public required Label RankText { get; init; }

    public required Label ProgressText { get; init; }

    public required Shape ProgressBar { get; init; }

    public required LayoutBox SkipArea { get; init; }

    /// <summary>Its caption is the price.</summary>
    public required Button SkipButton { get; init; }

    public required LayoutBox RewardArea { get; init; }

    public required BattlePassRewardView FreeReward { get; init; }

    public required BattlePassRewardView PremiumReward { get; init; }

    /// <summary>Stands in for the reward area once both rewards are taken.</summary>
    public required LayoutBox DoneArea { get; init; }

    public required LayoutBox PremiumInfo { get; init; }

    public required Button PremiumButton { get; init; }
}
