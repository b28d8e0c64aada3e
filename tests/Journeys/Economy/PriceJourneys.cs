/*
 * Checks that prices beyond the player's balance look so before they are clicked, in the lobby,
 * the armory and the shop. Tests set the purse, open a window and compare its look with what a
 * click then does. Two looks are told apart by helpers: greyed price buttons and faded shop cards.
 * Both remain clickable, so the player can reach the shop or see what a box holds.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Shop;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Journeys.Economy;

public sealed class PriceJourneys : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("BuyLootbox", "Lootbox1Box")]
    [InlineData("HeadOffer1", "OpenSpecialDeals")]
    [InlineData("SkipRank", "OpenBattlePass")]
    [InlineData("Buy", "OpenArmory", "Grenade")]
    public void A_price_out_of_reach_looks_it_before_the_click_and_the_click_still_leads_to_the_shop(
        string buy, params string[] way)
    {
        _game.SetPurse(coins: 100_000, gems: 10_000);
        _game.ClickThrough(way);
        Assert.False(LooksOff(buy));

        // The purse empties while the window is open, so the look has to follow the balance and
        // not just the state at opening.
        _game.SetPurse(coins: 0, gems: 0);
        _game.Step();
        Assert.True(LooksOff(buy) && _game.IsOn(buy), $"{buy} looks as if it could be paid for.");

        _game.ClickThrough(buy);
        Assert.Equal((EWindowType.Shop, (0, 0)), (_game.Window, _game.Purse));

        // The currency that fell short blinks on the balance, which tells the player why the shop opened.
        _game.Wait(0.2f);
        // Exactly one balance blinks, the one that was short, and it is back to its normal colour
        // by the later check.
        Assert.Single(Balances, IsRed);
        _game.Wait(1.5f);
        Assert.DoesNotContain(Balances, IsRed);
    }

    [Fact]
    public void A_box_in_the_shop_that_the_gems_cannot_pay_for_looks_it_and_still_shows_what_it_holds()
    {
        _game.SetPurse(coins: 0, gems: 100);
        _game.ClickThrough("OpenShop");
        _game.Step();
        // A purse of 100 covers the first two boxes but not the third.
        Assert.Equal((false, false, true), (IsFaded("Lootbox1"), IsFaded("Lootbox2"), IsFaded("Lootbox3")));

        _game.ClickThrough("Lootbox3");
        Assert.Equal(EWindowType.LootboxInfo, _game.Window);
    }

    [Fact]
    public void An_offer_that_is_owned_has_no_price_and_so_never_looks_out_of_reach()
    {
        // Exactly one offer's price: after the purchase the second offer is out of reach, while
        // the owned one stays ungreyed with the same empty purse.
        _game.SetPurse(coins: 0, gems: 80);
        _game.ClickThrough("OpenSpecialDeals", "HeadOffer1");
        _game.Step();

        Assert.Equal((0, false, true), (_game.Purse.Gems, LooksOff("HeadOffer1"), LooksOff("HeadOffer2")));
    }

    private static string[] Balances => ["SoftBalance", "HardBalance"];

    private bool LooksOff(string path) => _game.Find(path).IsGreyed;

    private bool IsFaded(string card) => _game.Find(card).Get<OfferButton>().IsFaded;

    /// <summary>
    /// Any colour other than the theme's text colour counts as red.
    /// </summary>
    private bool IsRed(string balance) => _game.Find(balance).FindBelow<Label>().First().Color != Theme.Text;
}
