namespace Ringfall.Game.Profile.Tasks;

/// <summary>What a daily task counts.</summary>
public enum EDailyTasksType
{
    CompleteDeathmatch = 0,
    CompleteBattleroyale = 1,
    KillPlayers = 2,
    KillPlayersInMelee = 3,
    KillPlayersInWithGun = 4,

    /// <summary>A Deathmatch finished in one of the first three places.</summary>
    GetTop5Deathmath = 5,

    /// <summary>A Battleroyale finished in one of the first three places.</summary>
    GetTop5BattleRoyale = 6,
}
