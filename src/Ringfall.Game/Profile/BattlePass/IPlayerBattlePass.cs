namespace Ringfall.Game.Profile.BattlePass;

/// <summary>The player's way through the current battle-pass season.</summary>
public interface IPlayerBattlePass
{
    DateTime StartTime { get; }

    DateTime EndTime { get; }

    int CurrentRank { get; }

    /// <summary>Battles counted toward the next rank.</summary>
    int RankProgress { get; }

    bool HavePremium { get; }

    int MaxRank { get; }

    bool FreeRewardTaked(int rank);

    bool PremRewardTaked(int rank);

    void ActivatePremium();

    /// <summary>Counts one finished battle.</summary>
    void IncreaseProgress();

    /// <summary>Skips the rest of the current rank, even the last one.</summary>
    void IncreaseRank();

    void FreeRewardTake(int rank);

    void PremRewardTake(int rank);
}
