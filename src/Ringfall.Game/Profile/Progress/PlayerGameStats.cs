/*
 * Holds the player's statistics in two ways. Most properties go straight to the preferences, so
 * they outlast the run and need no separate save. GameWas, NotitifactionsSended and SoftReward
 * live only in this object, so code that shares them must use the same instance, and they start at
 * false or 0 with each new one.
 */
using Ringfall.Engine.Storage;

namespace Ringfall.Game.Profile.Progress;

/// <summary>The statistics, read from and written to the preferences on every access.</summary>
public sealed class PlayerGameStats(PreferenceStore preferences) : IPlayerGameStats
{
    private const string NicknameKey = "player.nickname";
    private const string RaitingKey = "player.raiting";
    private const string LevelKey = "player.level";
    private const string ExpKey = "player.exp";
    private const string GameCountKey = "player.gamesCount";
    private const string FreeLootboxKey = "free.lootbox.take.time";
    private const string TutorialKey = "player.tutorialcompleted";
    private const string RateUsedKey = "player.rateUsed";
    private const string PurshasedKey = "player.havePurshased";

    public string Nickname
    {
        get => preferences.GetText(NicknameKey);
        set => preferences.SetText(NicknameKey, value);
    }

    public int Raiting
    {
        get => preferences.GetInt(RaitingKey);
        set => preferences.SetInt(RaitingKey, value);
    }

    public int Level
    {
        // A player with nothing stored is at level 1, not 0.
        get => preferences.GetInt(LevelKey, 1);
        set => preferences.SetInt(LevelKey, value);
    }

    public int Exp
    {
        get => preferences.GetInt(ExpKey);
        set => preferences.SetInt(ExpKey, value);
    }

    public int GameCount
    {
        get => preferences.GetInt(GameCountKey);
        set => preferences.SetInt(GameCountKey, value);
    }

    public DateTime? LastTakeFreeLootboxTime
    {
        get => preferences.GetDate(FreeLootboxKey);
        set
        {
            // Null is stored by deleting the key, so the getter finds no date afterwards, just as
            // before the first free lootbox was taken.
            if (value is { } time)
                preferences.SetDate(FreeLootboxKey, time);
            else
                preferences.Delete(FreeLootboxKey);
        }
    }

    public bool TutorialCompleted
    {
        get => preferences.GetFlag(TutorialKey);
        set => preferences.SetFlag(TutorialKey, value);
    }

    public bool RateUsed
    {
        get => preferences.GetFlag(RateUsedKey);
        set => preferences.SetFlag(RateUsedKey, value);
    }

    public bool GameWas { get; set; }

    public bool NotitifactionsSended { get; set; }

    public bool HavePurshased
    {
        get => preferences.GetFlag(PurshasedKey);
        set => preferences.SetFlag(PurshasedKey, value);
    }

    /// <summary>
    /// Nothing here resets this between matches; whoever starts a new count has to set it back to
    /// 0.
    /// </summary>
    public int SoftReward { get; set; }
}
