namespace Ringfall.Game.Economy.DailyRewards;

/// <summary>The reward of one day of the calendar; days count from 0.</summary>
public sealed record DailyRewardData(int Day, EDailyRewardType RewardType, int Count = 0);
