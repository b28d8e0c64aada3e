/*
 * Pays one day's reward by its type, either through the currency popup or by showing a lootbox.
 * DailyRewardWindowView calls Take on a click and moves the calendar on afterwards, so nothing
 * here checks whether the day is due or already taken.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.DailyRewards;

/// <summary>Pays a day's reward: currency through the popup, all else out of a box.</summary>
public sealed class DailyRewardTakeController(
    IPlayerData playerData, LobbyAwardWindow awardWindow, LootboxWindowView lootboxWindow)
{
    /// <summary>
    /// A template that is never shown with skins of its own: each use copies it with the flags it
    /// needs, so the shared one keeps only its colour.
    /// </summary>
    private static readonly LootboxData Box = new() { Color = Rgba.Hex(0x00A0FF) };

    public void Take(DailyRewardData rewardData)
    {
        switch (rewardData.RewardType)
        {
            case EDailyRewardType.HardCurrency:
                awardWindow.AwardCurrency(ECurrencyType.Hard, rewardData.Count);
                break;
            case EDailyRewardType.SoftCurrency:
                awardWindow.AwardCurrency(ECurrencyType.Soft, rewardData.Count);
                break;
            case EDailyRewardType.RandomSkin:
                Open(Box with { HaveBodySkin = true });
                break;
            case EDailyRewardType.RandomHat:
                Open(Box with { HaveHeadSkin = true });
                break;
            case EDailyRewardType.RandomSkinAndHat:
                Open(Box with { HaveBodySkin = true, HaveHeadSkin = true });
                break;
            case EDailyRewardType.ArmoryAll:
                // The count is not divided: each kind of supply gets a stack of the full amount,
                // so 5 means five of each.
                var stacks = Supplies.Kinds.Select(kind => Supplies.Stack(kind, rewardData.Count));
                lootboxWindow.Show(Box.Color, [.. stacks], EWindowType.DailyRewards);
                break;
        }

        // Runs after each kind of reward and adds one for the taking itself, not for the amount.
        playerData.GeneralTaskStorage.AddProgress(EGeneralTaskType.TAKE_REWARDS, 1);
    }

    private void Open(LootboxData box) => lootboxWindow.Show(box, EWindowType.DailyRewards);
}
