/*
 * Gives scripts shorthand for the lobby's purse, the armory's stock, and the waits around videos
 * and loot boxes. The purse is changed directly in the wallet, while a loot box is taken by
 * clicking its button.
 */
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Driver;

/// <summary>Spends, waits and takes in the lobby of a running game.</summary>
public static class Customer
{
    extension(GameDriver game)
    {
        public (int Coins, int Gems) Purse =>
            (game.Lobby.Wallet.GetCurrency(ECurrencyType.Soft), game.Lobby.Wallet.GetCurrency(ECurrencyType.Hard));

        // The wallet is changed by the difference, so going from 500 coins to 120 adds -380.
        public void SetPurse(int coins, int gems)
        {
            game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, coins - game.Purse.Coins);
            game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, gems - game.Purse.Gems);
        }

        public int Stock(EInventoryItemType itemType) => game.Shared.PlayerData.ArmoryStorage.GetCount(itemType);

        public void SitThroughVideo() => game.Wait(Intermission.Seconds + 0.5f);

        public void WaitForLootbox()
        {
            game.WaitUntil(() => game.IsShown("TakeLootbox"), what: "the box to open");
            // The button being shown is not taken as enough; another second of game time passes
            // before anyone clicks it.
            game.Wait(1f);
        }

        public void TakeLootbox()
        {
            game.WaitForLootbox();
            game.ClickThrough("TakeLootbox");
        }
    }
}
