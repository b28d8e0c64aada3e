/*
 * Turns one side of a rank's data into what a tile can draw. Free and Premium copy the matching
 * three fields, and the type then decides which of them count: a lootbox is named by its key, a
 * currency is told by its amount, and an empty reward uses neither.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>One of a rank's two rewards, and how it is shown.</summary>
internal readonly record struct RankReward(EBattlePassRewardType Type, string Key, int Amount)
{
    public bool Glows => Type is EBattlePassRewardType.HardCurrency or EBattlePassRewardType.Lootbox;

    public static RankReward Free(BattlePassData rank) =>
        new(rank.FreeRewardType, rank.FreeRewardStringValue, rank.FreeRewardIntValue);

    public static RankReward Premium(BattlePassData rank) =>
        new(rank.PremiumRewardType, rank.PremiumRewardStringValue, rank.PremiumRewardIntValue);

    public string Text(ILocalizeController localizer) => Type switch
    {
        EBattlePassRewardType.Empty => "",
        EBattlePassRewardType.Lootbox => localizer.Get(Key),
        _ => Amounts.Grouped(Amount),
    };

    /// <summary>
    /// An empty reward gives null, which makes the free tile keep its disabled pattern. Lootboxes
    /// and items share the last case and are looked up by key.
    /// </summary>
    public Sprite? Icon(ICurrencyStorage wallet, IInventoryIconsProvider icons) => Type switch
    {
        EBattlePassRewardType.Empty => null,
        EBattlePassRewardType.SoftCurrency => wallet.GetCurrencyIcon(ECurrencyType.Soft),
        EBattlePassRewardType.HardCurrency => wallet.GetCurrencyIcon(ECurrencyType.Hard),
        _ => icons.GetSprite(Key),
    };
}
