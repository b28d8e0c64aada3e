/*
 * Plays through the armory window: buying with coins, earning by video, and changing the language.
 * xUnit builds the class anew for each test, so each starts in a lobby of its own and no purchase
 * carries over.
 */
using Ringfall.Driver;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Journeys.Economy;

public sealed class ArmoryJourneys : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    [Fact]
    public void The_last_coins_buy_a_grenade_and_then_the_way_leads_through_the_shop_and_back()
    {
        var grenades = _game.Stock(EInventoryItemType.Grenade);
        // The grenade costs 40, so the first Buy empties the purse and the second leads to the
        // shop.
        _game.SetPurse(coins: 40, gems: 0);

        _game.ClickThrough("OpenArmory", "Grenade", "Buy");
        Assert.Equal((0, $"{grenades + 1}"), (_game.Purse.Coins, _game.TextOf("Grenade/Count")));

        _game.ClickThrough("Buy");
        Assert.Equal((EWindowType.Shop, grenades + 1), (_game.Window, _game.Stock(EInventoryItemType.Grenade)));
        // Two presses give one report: a purchase that fails for want of coins is not reported.
        Assert.Equal(["key=Grenade type=currency"], _game.Reported("BUY_ARMORY"));

        _game.ClickThrough("Back");
        Assert.Equal((EWindowType.Armory, "Buy\n40"), (_game.Window, _game.TextOf("Buy")));
    }

    [Fact]
    public void A_skipped_video_gives_nothing_and_a_whole_one_two_vests_once_they_are_taken()
    {
        var vests = _game.Stock(EInventoryItemType.Armor);
        _game.ClickThrough("OpenArmory", "Armor");
        _game.WaitUntil(() => _game.IsShown("Video"));
        _game.ClickThrough("Video", "SkipIntermission");
        Assert.False(_game.IsShown("Video"));

        // The offer disappears after a skip and has to return before it can be clicked again.
        _game.WaitUntil(() => _game.IsShown("Video"));
        _game.Click("Video");
        _game.SitThroughVideo();
        // Watching alone changes no stock; the two vests arrive with TakeAward.
        Assert.Equal(vests, _game.Stock(EInventoryItemType.Armor));

        _game.ClickThrough("TakeAward");
        Assert.Equal((EWindowType.Armory, $"{vests + 2}"), (_game.Window, _game.TextOf("Armor/Count")));
        Assert.Equal(["key=Armor type=ad"], _game.Reported("BUY_ARMORY"));
    }

    [Fact]
    public void A_change_of_language_translates_the_rows_and_selects_the_first()
    {
        _game.ClickThrough("OpenArmory", "Armor", "Settings", "Language", "Russian");
        _game.Lobby.WindowsFsm.Advance(EWindowType.Armory);
        _game.Wait(0.5f);

        // A price of 50, not the grenade's 40, helps to tell which row is selected.
        Assert.Equal(("БРОНЯ", "Купить\n50"), (_game.TextOf("Armor"), _game.TextOf("Buy")));
    }

    public void Dispose() => _game.Dispose();
}
