using Ringfall.Game.Profile.BattlePass;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>Pays the rewards of the battle pass.</summary>
public interface IBattlePassAwardController
{
    void Award(EBattlePassRewardType rewardType, string rewardStringValue, int rewardIntValue);
}
