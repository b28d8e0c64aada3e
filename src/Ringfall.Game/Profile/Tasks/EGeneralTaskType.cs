namespace Ringfall.Game.Profile.Tasks;

/// <summary>The long-term goals; profiles store these numbers.</summary>
public enum EGeneralTaskType
{
    PLAY_BATTLEROYALE = 0,
    PLAY_DEATHMATCH = 1,
    IMPROVE_WEAPONS = 2,
    BUY_WEAPONS = 3,
    TAKE_LOOTBOX = 4,
    TAKE_REWARDS = 5,
    COMPLETE_TASKS = 6,
    GET_LEVEL = 7,
}
