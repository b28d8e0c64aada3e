/*
 * Runs a whole game from the lobby and checks when an award shown in the popup reaches the stored
 * balance, and which window follows. The tests award through the popup and wait 0.3 seconds before
 * they take it. They then compare stored amounts, shown texts and the current window. One driver
 * is shared by a test's steps, and disposing it ends the game.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Core;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Tests.Lobby;

public sealed class RewardPopupTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    private LobbyAwardWindow Popup => _game.LobbyViews.AwardCurrencyWindow;

    /// <summary>
    /// Builds a new storage over the engine's preferences on each read, so the number is what was
    /// stored, not what a lobby wallet object holds.
    /// </summary>
    private int StoredGems => new CurrencyStorage(_game.Shared.EngineResourceProvider, _game.Engine.Preferences)
        .GetCurrency(ECurrencyType.Hard);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("taken with a double click")]
    [InlineData("replaced")]
    [InlineData("left behind")]
    [InlineData("shown when the game quits")]
    public void A_reward_is_booked_exactly_once(string fate)
    {
        Popup.AwardCurrency(ECurrencyType.Hard, 50);
        _game.Wait(0.3f);
        // Showing the popup books nothing yet.
        Assert.Equal(0, StoredGems);

        if (fate == "replaced")
            Popup.AwardCurrency(ECurrencyType.Soft, 10);
        if (fate == "left behind")
            _game.StartMatch(EGameMode.Deathmatch);
        if (fate == "taken with a double click")
        {
            // Both clicks are queued before the single step below, so the second arrives with no
            // step in between and must not make 100 of the 50.
            _game.Engine.Input.Queue.MovePointer(_game.Find("TakeAward").ScreenRect.Center);
            for (var click = 0; click < 2; click++)
            {
                _game.Engine.Input.Queue.Press(Key.MouseLeft);
                _game.Engine.Input.Queue.Release(Key.MouseLeft);
            }
        }

        _game.Step();
        // A popup that is still open has booked nothing; taking, replacing or leaving it books 50
        // within this step. After the restart every fate must show 50, so the open award is not
        // lost and the others are not booked again.
        Assert.Equal(fate == "shown when the game quits" ? 0 : 50, StoredGems);
        _game.Restart();
        Assert.Equal(50, StoredGems);
    }

    [Fact]
    public void The_popup_blocks_the_lobby_and_returns_to_where_the_player_was_while_the_balance_counts_up()
    {
        _game.ClickThrough("OpenProfile");
        Popup.AwardCurrency(ECurrencyType.Soft, 1500, EWindowType.Settings);
        // Neither a click on the button behind the popup nor Escape may leave the award.
        _game.Click(_game.Find("Settings"));
        _game.Tap(Key.Escape);
        Assert.Equal(EWindowType.AwardCurrencyWindow, _game.Window);
        Assert.Equal("1\u00A0500", _game.TextOf("AwardAmount"));

        _game.Wait(0.3f);
        _game.Click("TakeAward");
        Assert.Equal(EWindowType.Profile, _game.Window);
        // The label starts low and climbs to the full 1500 during the wait below.
        Assert.Equal("16", _game.TextOf("SoftBalance"));
        _game.Wait(1.6f);
        Assert.Equal("1\u00A0500", _game.TextOf("SoftBalance"));
    }

    [Fact]
    public void An_armory_item_goes_to_the_armory_and_leads_to_the_window_that_was_named()
    {
        var armory = _game.Shared.PlayerData.ArmoryStorage;
        var before = armory.GetCount(EInventoryItemType.Grenade);
        Popup.AwardArmory("Grenade", 2, EWindowType.Profile);
        _game.Wait(0.3f);

        _game.Click("TakeAward");

        Assert.Equal((before + 2, EWindowType.Profile), (armory.GetCount(EInventoryItemType.Grenade), _game.Window));
    }
}
