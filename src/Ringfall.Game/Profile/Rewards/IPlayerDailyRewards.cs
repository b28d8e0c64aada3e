namespace Ringfall.Game.Profile.Rewards;

/// <summary>How many daily rewards the player has taken, and when the last.</summary>
public interface IPlayerDailyRewards
{
    int CurrentDay { get; }

    DateTime? LastTakeDateTime { get; }

    void TakeReward();
}
