/*
 * Exercises the shop: gems traded for coins, videos that pay, a free gift and the free box with
 * its four-hour wait. Purchases are checked on both sides, in the purse or profile and in the
 * reported events. The free box tests share two helpers, one that takes the box and one that sets
 * the clock relative to that take. The take must come first, because the stored time is what the
 * clock is set from.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Journeys.Economy;

public sealed class ShopJourneys : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    [Fact]
    public void Gems_are_traded_for_coins_only_after_a_yes()
    {
        _game.SetPurse(coins: 0, gems: 70);
        _game.ClickThrough("OpenShop");
        // The card shows base and bonus apart; the trade pays their sum, 2800 + 500 = 3300.
        Assert.Equal("2\u00A0800\n+500 FREE", _game.TextOf("CoinsSack/Count"));
        Assert.False(_game.IsOn("CoinsChest"));

        // Close answers the question with a no, and the purse is untouched.
        _game.ClickThrough("CoinsSack", "Close");
        Assert.Equal((EWindowType.Shop, (0, 70)), (_game.Window, _game.Purse));

        _game.ClickThrough("CoinsSack", "Exchange");
        Assert.Equal((EWindowType.Shop, (3300, 0)), (_game.Window, _game.Purse));
        Assert.Equal(["value=3300"], _game.Reported("BUY_SOFT"));
        Assert.False(_game.IsOn("CoinsHeap"));

        _game.SetPurse(coins: 0, gems: 25);
        // The card comes back on as soon as the purse is refilled, without the shop being opened
        // again.
        Assert.True(_game.IsOn("CoinsHeap"));
    }

    [Theory]
    [InlineData("OpenShop", "CoinsSack")]
    [InlineData("OpenSpecialDeals")]
    public void A_double_click_does_not_buy_what_its_first_half_brings_under_the_pointer(params string[] way)
    {
        _game.SetPurse(coins: 0, gems: 200);
        _game.ClickThrough(way);
        // The last click of the way was the first half. This is the second, at the same pointer
        // position, where a freshly opened window may have put a buy button. The 200 gems are
        // enough for a purchase, so one made by mistake would show.
        _game.Tap(Key.MouseLeft);

        Assert.Equal((0, 200), _game.Purse);
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_its_end()
    {
        _game.SetPurse(coins: 0, gems: 0);
        _game.ClickThrough("OpenShop");
        _game.WaitUntil(() => _game.IsOn("CoinsHandful"));

        _game.ClickThrough("CoinsHandful");
        // While one video runs, the other video button is off too.
        Assert.False(_game.IsOn("GemsHandful"));
        _game.ClickThrough("SkipIntermission");
        // Waits for the videos to be available again after the skipped one, which must have led
        // straight back to the shop without an award.
        _game.WaitUntil(() => _game.IsOn("GemsHandful"));
        Assert.Equal(EWindowType.Shop, _game.Window);

        _game.Click("CoinsHandful");
        _game.SitThroughVideo();
        _game.ClickThrough("TakeAward");
        // 150 is one payment, so the skipped video added nothing.
        Assert.Equal((EWindowType.Shop, (150, 0)), (_game.Window, _game.Purse));
        Assert.Single(_game.Reported("BUY_AD_SOFT"));
    }

    [Fact]
    public void A_gift_of_the_second_page_costs_nothing()
    {
        _game.SetPurse(coins: 0, gems: 0);
        _game.ClickThrough("OpenShop", "More");
        Assert.Equal("FREE", _game.TextOf("GemsSack/Price"));

        _game.ClickThrough("GemsSack", "TakeAward");
        Assert.Equal((EWindowType.ShopMore, (0, 80)), (_game.Window, _game.Purse));
        Assert.True(_game.Shared.PlayerData.GameStats.HavePurshased);
        Assert.Equal(["key=GemsSack"], _game.Reported("BUY_HARD"));

        // The second page lies on top of the shop, so it takes two steps back to reach the main
        // menu.
        _game.ClickThrough("Back", "Back");
        Assert.Equal(EWindowType.MainMenu, _game.Window);
    }

    [Fact]
    public void The_free_box_counts_when_it_is_opened_and_not_when_it_is_looked_at()
    {
        // Opens the info window and closes it again, which must touch neither the task nor the
        // reports.
        _game.ClickThrough("OpenShop", "FreeLootbox", "Close");
        Assert.Equal((0, 0), Counted());

        TakeFreeBox();
        Assert.Equal((1, 1), Counted());
        Assert.False(_game.IsOn("FreeLootbox"));

        SkipTo(sinceTake: new TimeSpan(0, 54, 55));
        // 4:00:00 - 0:54:55 = 3:05:05. The last digit may be one lower, as the clock is set only
        // to within a second.
        Assert.Matches("^03:05:0[45]$", _game.TextOf("FreeLootbox/Price"));

        (int, int) Counted() => (
            _game.Shared.PlayerData.GeneralTaskStorage.GetProgress(EGeneralTaskType.TAKE_LOOTBOX),
            _game.Reported("TAKE_FREE_LOOTBOX").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_box_is_back_after_four_hours_though_the_shop_is_closed(bool restart)
    {
        _game.ClickThrough("OpenShop");
        TakeFreeBox();
        _game.ClickThrough("Back");
        if (restart)
            _game.ComeBackAfter(TimeSpan.Zero);

        // One second before the four hours are over and one second after them: the badge must
        // appear between the two.
        SkipTo(sinceTake: new TimeSpan(3, 59, 59));
        Assert.False(_game.IsShown("OpenShop/Badge"));

        SkipTo(sinceTake: new TimeSpan(4, 0, 1));
        Assert.True(_game.IsShown("OpenShop/Badge"));
        // The stored time is cleared once the box is back, so SkipTo cannot be called from here
        // on.
        Assert.Null(_game.Shared.PlayerData.GameStats.LastTakeFreeLootboxTime);
        Assert.Contains("free box", _game.Shared.Toasts.Current?.Message, StringComparison.Ordinal);

        _game.Lobby.WindowsFsm.Advance(EWindowType.Shop);
        Assert.Equal(("Take", true), (_game.TextOf("FreeLootbox/Price"), _game.IsOn("FreeLootbox")));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Sets the clock to within a second, since the profile keeps whole seconds.</summary>
    private void SkipTo(TimeSpan sinceTake)
    {
        // Measures from the take and not from the previous call: going from 3:59:59 to 4:00:01
        // moves the calendar by about two seconds. It needs a box that was taken and is not back
        // yet, otherwise there is no time to read.
        var taken = _game.Shared.PlayerData.GameStats.LastTakeFreeLootboxTime!.Value;
        _game.Calendar.Advance(taken + sinceTake - _game.Shared.DateTimeProvider.DateTime);
        _game.Step();
    }

    /// <summary>
    /// Expects the shop to be open. The free box goes through the same BuyLootbox button as a paid
    /// one.
    /// </summary>
    private void TakeFreeBox()
    {
        _game.ClickThrough("FreeLootbox", "BuyLootbox");
        _game.TakeLootbox();
    }
}
