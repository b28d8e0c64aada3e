/*
 * Builds the profile's stores once and hands them out through get-only properties, so that each
 * store lives as long as this object. They all share one PreferenceStore and are kept apart only
 * by their keys, which therefore must not collide. Several stores load their state into memory
 * when constructed, so a second instance over the same preferences would not see later changes
 * made through the first.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Friends;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Options;
using Ringfall.Game.Profile.Progress;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Profile;

/// <summary>The profile's twelve stores, each of which reads and writes its own keys.</summary>
public sealed class PlayerData : IPlayerData
{
    public PlayerData(
        IBattlePassDataProvider battlePassDataProvider,
        IDateTimeProvider dateTimeProvider,
        IDailyTasksDataProvider tasksDataProvider,
        PreferenceStore preferences,
        RandomSource random)
    {
        Settings = new PlayerSettings(preferences);
        GameStats = new PlayerGameStats(preferences);
        WeaponsStorage = new PlayerWeaponsStorage(preferences);
        SkinsStorage = new PlayerSkinsStorage(preferences);
        ArmoryStorage = new PlayerArmoryStorage(preferences);
        // Can already write: the constructor of the battle pass compares the season with the clock
        // and may start and save a new one. It only keeps the data provider, whose table is first
        // read when a battle is counted.
        BattlePass = new PlayerBattlePass(battlePassDataProvider, dateTimeProvider, preferences, random);
        DailyTasksStorage = new PlayerDailyTasksStorage(tasksDataProvider, preferences);
        SpecialDeals = new PlayerSpecialDeals(preferences);
        DailyRewards = new PlayerDailyRewards(dateTimeProvider, preferences);
        Friends = new PlayerFriendsStorage(preferences);
        // Must come after GameStats and DailyRewards, which it receives as objects; moved above
        // them, it would be given null.
        GeneralTaskStorage = new PlayerGeneralTaskStorage(GameStats, DailyRewards, preferences);
        OwedRewards = new PlayerOwedRewards(preferences);
    }

    public IPlayerSettings Settings { get; }

    public IPlayerGameStats GameStats { get; }

    public IPlayerWeaponsStorage WeaponsStorage { get; }

    public IPlayerSkinsStorage SkinsStorage { get; }

    public IPlayerArmoryStorage ArmoryStorage { get; }

    public IPlayerBattlePass BattlePass { get; }

    public IPlayerDailyTasksStorage DailyTasksStorage { get; }

    public IPlayerSpecialDeals SpecialDeals { get; }

    public IPlayerDailyRewards DailyRewards { get; }

    public IPlayerFriendsStorage Friends { get; }

    public IPlayerGeneralTaskStorage GeneralTaskStorage { get; }

    public PlayerOwedRewards OwedRewards { get; }
}
