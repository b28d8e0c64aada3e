using System.Globalization;
using Microsoft.Extensions.Logging;
using Ringfall.Engine;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Match.Results;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Core.Startup;

/// <summary>
/// The start-up step that books what the last run still owed when it died: rewards on offer in a popup and the
/// payout of a result window. Each is booked and cleared in the first tick's one commit, and the player is told.
/// </summary>
public sealed class DeliveryBootstrapper(GameEngine engine)
{
    private static readonly EInventoryItemType[] Currencies =
        [EInventoryItemType.SoftCurrency, EInventoryItemType.HardCurrency];

    public void Bootstrap(SharedContainer shared)
    {
        var owed = shared.PlayerData.OwedRewards;
        var wallet = new CurrencyStorage(shared.EngineResourceProvider, engine.Preferences);
        var (coins, gems) = (wallet.GetCurrency(ECurrencyType.Soft), wallet.GetCurrency(ECurrencyType.Hard));
        var award = new LootboxContentAward(
            wallet, shared.PlayerData.ArmoryStorage, shared.PlayerData.SkinsStorage, windowsNotificator: null);

        var items = 0;
        foreach (var key in PlayerOwedRewards.RewardKeys)
        {
            if (owed.GetReward(key) is not { } reward || IsLater(key, reward.Version))
                continue;

            var stacks = reward.Stacks.Select(stack => Bookable(shared, stack)).OfType<InventoryItem>().ToList();
            if (stacks.Count < reward.Stacks.Count)
                engine.Log.LogWarning("{Key} names what the catalogues no longer have, which is left out: {Stacks}",
                    key, string.Join(", ", reward.Stacks.Where(stack => Bookable(shared, stack) is null)));

            award.Award(stacks);
            items += stacks.Where(stack => !Currencies.Contains(stack.ItemType)).Sum(stack => stack.Count);
            owed.Clear(key);
        }

        var payout = owed.GetPayout();
        if (payout is not null && !IsLater(PlayerOwedRewards.PayoutKey, payout.Version))
        {
            if (Enum.TryParse<EGameMode>(payout.Mode, out _))
                new BattlePayout(shared, wallet, payout).Book();
            else
                engine.Log.LogWarning("The owed payout of a match of the unknown mode {Mode} is dropped.", payout.Mode);

            owed.Clear(PlayerOwedRewards.PayoutKey);
        }

        var (newCoins, newGems) = (wallet.GetCurrency(ECurrencyType.Soft), wallet.GetCurrency(ECurrencyType.Hard));
        wallet.Dispose();
        if (newCoins != coins || newGems != gems || items > 0)
            Tell(shared.Toasts, (long)newCoins - coins, (long)newGems - gems, items);
    }

    /// <summary>A stack as this build can book it, or null when its kind or its skin is unknown here.</summary>
    private static InventoryItem? Bookable(SharedContainer shared, OwedStack stack)
    {
        if (!Enum.TryParse<EInventoryItemType>(stack.Type, out var type) || !Enum.IsDefined(type))
            return null;

        var skins = type switch
        {
            EInventoryItemType.BodySkin => shared.SkinDataProvider.GetSkinDatas().Select(skin => skin.Key),
            EInventoryItemType.HeadSkin => shared.SkinHeadDataProvider.GetSkinDatas().Select(skin => skin.Key),
            _ => null,
        };
        return skins is null || skins.Contains(stack.Id) ? new InventoryItem(stack.Id, type, stack.Count) : null;
    }

    /// <summary>True for what a later build wrote: it is left for that build, and this one only says so.</summary>
    private bool IsLater(string key, int version)
    {
        if (version <= PlayerOwedRewards.Version)
            return false;

        engine.Log.LogWarning("{Key} was written by a later version of the game and is left alone.", key);
        return true;
    }

    private void Tell(ToastQueue toasts, long coins, long gems, int items)
    {
        var texts = engine.Translations;
        var text = texts.Translate("OWED_DELIVERED_TEXT");
        var message = string.Format(CultureInfo.InvariantCulture, text, Grouped(coins), Grouped(gems), Grouped(items));
        toasts.Show(new Toast(texts.Translate("OWED_DELIVERED_TITLE"), message));

        static string Grouped(long amount) => Amounts.Grouped((int)Math.Clamp(amount, int.MinValue, int.MaxValue));
    }
}
