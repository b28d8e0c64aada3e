using Ringfall.Driver;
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

        _game.SetPurse(coins: 0, gems: 0);
        _game.Step();
        Assert.True(LooksOff(buy) && _game.IsOn(buy), $"{buy} looks as if it could be paid for.");

        _game.ClickThrough(buy);
        Assert.Equal((EWindowType.Shop, (0, 0)), (_game.Window, _game.Purse));
    }

    [Fact]
    public void An_offer_that_is_owned_has_no_price_and_so_never_looks_out_of_reach()
    {
        _game.SetPurse(coins: 0, gems: 80);
        _game.ClickThrough("OpenSpecialDeals", "HeadOffer1");
        _game.Step();

        Assert.Equal((0, false, true), (_game.Purse.Gems, LooksOff("HeadOffer1"), LooksOff("HeadOffer2")));
    }

    private bool LooksOff(string path) => _game.Find(path).IsGreyed;
}
