/*
 * Turns a battle pass reward into a call on the window that presents it: currency and armory items
 * go to the award popup, a lootbox to its opening window. It does not record that a reward was
 * taken; BattlePassInfoView does that right after it calls Award.
 */
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>Hands a reward to the popup or to the opening window, either of which leads back to the pass.</summary>
public sealed class BattlePassAwardController(
    ILootboxDataProvider lootboxDataProvider, LobbyAwardWindow awardWindow, LootboxWindowView lootboxWindow)
    : IBattlePassAwardController
{
    /// <summary>
    /// The string is the item's name for Armory and the lootbox's key for Lootbox, and currency
    /// ignores it; the number is not used for a lootbox. A type without a case, such as Empty, does
    /// nothing.
    /// </summary>
    public void Award(EBattlePassRewardType rewardType, string rewardStringValue, int rewardIntValue)
    {
        switch (rewardType)
        {
            case EBattlePassRewardType.SoftCurrency:
                awardWindow.AwardCurrency(ECurrencyType.Soft, rewardIntValue);
                break;
            case EBattlePassRewardType.HardCurrency:
                awardWindow.AwardCurrency(ECurrencyType.Hard, rewardIntValue);
                break;
            case EBattlePassRewardType.Armory:
                awardWindow.AwardArmory(rewardStringValue, rewardIntValue, EWindowType.BattlePass);
                break;
            case EBattlePassRewardType.Lootbox:
                lootboxWindow.Show(lootboxDataProvider.GetLootboxData(rewardStringValue), EWindowType.BattlePass);
                break;
        }
    }
}
