namespace Ringfall.Game.Profile.Progress;

/// <summary>The player's name, level, counters and one-time flags; a change is stored at once.</summary>
public interface IPlayerGameStats
{
    /// <summary>Empty until the player has chosen one.</summary>
    string Nickname { get; set; }

    int Raiting { get; set; }

    int Level { get; set; }

    /// <summary>Experience gathered toward the next level.</summary>
    int Exp { get; set; }

    /// <summary>Matches finished; a skipped tutorial counts as one.</summary>
    int GameCount { get; set; }

    DateTime? LastTakeFreeLootboxTime { get; set; }

    bool TutorialCompleted { get; set; }

    /// <summary>The rate-us window has been shown.</summary>
    bool RateUsed { get; set; }

    /// <summary>A match has started in this run. Not stored.</summary>
    bool GameWas { get; set; }

    /// <summary>The come-back notification has been scheduled in this run. Not stored.</summary>
    bool NotitifactionsSended { get; set; }

    bool HavePurshased { get; set; }

    /// <summary>The coins that kills have earned in the current match. Not stored.</summary>
    int SoftReward { get; set; }
}
