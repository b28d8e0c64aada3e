/*
 * Opens each listed lobby dialog for two keys in one running game, first Escape and then Enter,
 * and compares a short text of the game's state after each. The Dialogs table tells how to set a
 * dialog up, open it and describe the outcome; the theory's data holds the two expected texts
 * under the same names, so a new dialog needs an entry in both. The second answer starts from what
 * the first left, which makes the order of the keys part of each expectation.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Journeys;

/// <summary>
/// Every dialog of the lobby answers Enter with its gold button, or its only one, and Escape with its way back; a
/// reward has none but its take button.
/// </summary>
public sealed class DialogKeyJourneys : IDisposable
{
    private static readonly Dictionary<string, Dialog> Dialogs = new()
    {
        ["UpgradeQuestion"] = new(
            Prepare: game =>
            {
                game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 10_000);
                game.ClickThrough("OpenWeapons", "AK47", "Buy");
            },
            Open: game => game.ClickThrough("Upgrade"),
            State: game => $"{game.IsShown("Accept")} upgrades={game.Reported("UPGRADE_WEAPON").Count}"),
        ["Exchange"] = new(
            Prepare: game =>
            {
                // Seventy gems are just what the exchange takes: Escape leaves (0, 70), Enter
                // makes it (3300, 0).
                game.SetPurse(coins: 0, gems: 70);
                game.ClickThrough("OpenShop");
            },
            Open: game => game.ClickThrough("CoinsSack"),
            State: game => $"{game.IsShown("Exchange")} {game.Purse}"),
        ["RateUs"] = new(
            Prepare: _ => { },
            Open: game =>
            {
                // The reports add up over both keys, so the text after Enter still holds Escape's
                // result=false before its own result=true.
                game.LobbyViews.RateUsWindowView.Show();
                game.Wait(0.3f);
            },
            State: game => $"{game.Window} {string.Join(' ', game.Reported("RATE_USE"))}"),
        ["LootboxInfo"] = new(
            Prepare: game => game.SetPurse(coins: 0, gems: 160),
            Open: game => game.ClickThrough("Lootbox3Box"),
            State: game => $"{game.IsShown("BuyLootbox")} {game.Purse}"),
        ["StarterPack"] = new(
            Prepare: game => game.SetPurse(coins: 0, gems: 0),
            Open: game => game.ClickThrough("OpenStarterPack"),
            State: game => $"{game.IsShown("StarterPack")} {game.Purse}"),
        ["Language"] = new(
            Prepare: game => game.ClickThrough("Settings"),
            Open: game => game.ClickThrough("Language"),
            State: game => $"{game.IsShown("Ready")} {game.IsShown("Sounds")}"),
        ["Reward"] = new(
            Prepare: game => game.SetPurse(coins: 0, gems: 0),
            Open: game =>
            {
                // Escape does not close a reward, so it is still up when Enter's turn comes and
                // must not be awarded a second time.
                if (game.IsShown("TakeAward"))
                    return;

                game.LobbyViews.AwardCurrencyWindow.AwardCurrency(ECurrencyType.Soft, 100, EWindowType.Shop);
                game.Wait(0.3f);
            },
            State: game => $"{game.IsShown("TakeAward")} {game.Purse}"),
        ["LootboxOpening"] = new(
            Prepare: game => game.SetPurse(coins: 0, gems: 160),
            Open: game =>
            {
                // Escape leaves this one open as well, and the 160 gems pay for a single lootbox,
                // so a second purchase would have nothing to spend.
                if (game.IsShown("TakeLootbox"))
                    return;

                game.ClickThrough("Lootbox3Box", "BuyLootbox");
                game.WaitForLootbox();
            },
            State: game => $"{game.IsShown("TakeLootbox")} {game.Window}"),
    };

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Language expects the same text twice, since both keys lead back to the settings.
    /// </summary>
    [Theory]
    [InlineData("UpgradeQuestion", "False upgrades=0", "False upgrades=1")]
    [InlineData("Exchange", "False (0, 70)", "False (3300, 0)")]
    [InlineData("RateUs", "MainMenu result=false", "MainMenu result=false result=true")]
    [InlineData("LootboxInfo", "False (0, 160)", "False (0, 0)")]
    [InlineData("StarterPack", "False (0, 0)", "False (5000, 500)")]
    [InlineData("Language", "False True", "False True")]
    [InlineData("Reward", "True (0, 0)", "False (100, 0)")]
    [InlineData("LootboxOpening", "True OpenLootbox", "False MainMenu")]
    public void Escape_goes_back_and_Enter_presses_the_gold_button(string name, string escaped, string entered)
    {
        var dialog = Dialogs[name];
        _game.StartInLobby(shared =>
            (shared.PlayerData.GameStats.Level, shared.PlayerData.GameStats.RateUsed) = (9, true));
        dialog.Prepare(_game);

        // The list is evaluated from left to right. With Enter first, Exchange would have spent
        // its gems before Escape was tried.
        Assert.Equal([escaped, entered], [Answer(Key.Escape), Answer(Key.Enter)]);

        string Answer(Key key)
        {
            dialog.Open(_game);
            _game.Tap(key);
            _game.Wait(0.5f);
            return dialog.State(_game);
        }
    }

    /// <summary>
    /// Prepare runs once, Open before each key and State after it, so Open must work from wherever
    /// Escape led.
    /// </summary>
    private sealed record Dialog(Action<GameDriver> Prepare, Action<GameDriver> Open, Func<GameDriver, string> State);
}
