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

/// <summary>Everything that the game keeps about the player from one run to the next, store by store.</summary>
public interface IPlayerData
{
    IPlayerSettings Settings { get; }

    IPlayerGameStats GameStats { get; }

    IPlayerWeaponsStorage WeaponsStorage { get; }

    IPlayerSkinsStorage SkinsStorage { get; }

    IPlayerArmoryStorage ArmoryStorage { get; }

    IPlayerBattlePass BattlePass { get; }

    IPlayerDailyTasksStorage DailyTasksStorage { get; }

    IPlayerSpecialDeals SpecialDeals { get; }

    IPlayerDailyRewards DailyRewards { get; }

    IPlayerFriendsStorage Friends { get; }

    IPlayerGeneralTaskStorage GeneralTaskStorage { get; }

    /// <summary>What the rewards on offer still owe, should the game die before they are booked.</summary>
    PlayerOwedRewards OwedRewards { get; }
}
