/*
 * Checks the two timed offers of the lobby, the special skin deals and the starter pack. The tests
 * set up the profile, then move the calendar and look at which buttons, windows and balances
 * result. Clock steps build on each other within a test, so their order and their sums matter. The
 * game driver is shared through a field, and xUnit makes a new instance of the class, and so a new
 * game, for each test case.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Core;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Journeys.Economy;

public sealed class DealsJourneys : IDisposable
{
    private readonly GameDriver _game = new();

    private IPlayerData Player => _game.Shared.PlayerData;

    /// <summary>
    /// Heads come before bodies, so offers[0] is the skin behind the HeadOffer1 button.
    /// </summary>
    private string[] Offers => [.. Player.SpecialDeals.GetHeadSkins(), .. Player.SpecialDeals.GetBodySkins()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_offered_skin_is_bought_once_and_the_offers_change_after_midnight()
    {
        _game.StartInLobby();
        var offers = Offers;
        Assert.Equal(6, offers.Distinct().Count(key => !Player.SkinsStorage.IsHaveSkin(key)));
        _game.ClickThrough("OpenSpecialDeals", "HeadOffer1");
        Assert.Equal(EWindowType.Shop, _game.Window);

        _game.SetPurse(0, 200);
        // The second click lands on an offer that is now owned and must not charge again: one
        // price of 80 takes 200 gems to 120.
        _game.ClickThrough("Back", "HeadOffer1", "HeadOffer1");
        Assert.Equal(120, _game.Purse.Gems);
        Assert.True(Player.SkinsStorage.IsHaveSkin(offers[0]) && _game.IsShown("HeadOffer1/Owned"));
        Assert.Equal([$"skin={offers[0]}"], _game.Reported("BUY_SPECIAL_SKIN"));
        Assert.StartsWith("New offers in\n11:59:", _game.TextOf("DealsTimer"));

        // With just under twelve hours to midnight, eleven hours stay within the same date and two
        // more cross into the next.
        _game.ComeBackAfter(TimeSpan.FromHours(11));
        Assert.Equal(offers, Offers);
        _game.ComeBackAfter(TimeSpan.FromHours(2));
        Assert.DoesNotContain(offers[0], Offers);

        // A clock set back must not leave the offers waiting for a midnight days ahead, so the
        // next change is counted from the new date.
        _game.ComeBackAfter(TimeSpan.FromDays(-3));
        Assert.Equal(_game.Engine.Clock.UtcNow.Date.AddDays(1), Player.SpecialDeals.NextDay?.Date);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void Deals_need_more_than_three_heads_left_to_get(int left, bool offered)
    {
        // Grants every missing head but the first few: with left at 4 four stay unowned and deals
        // appear, with 3 they do not. The keys are listed before the first AddSkin, so the
        // ownership filter does not run while the storage changes.
        _game.StartInLobby(shared =>
        {
            var heads = shared.SkinHeadDataProvider.GetSkinDatas().Select(head => head.Key);
            foreach (var key in heads.Where(key => !Player.SkinsStorage.IsHaveSkin(key)).Skip(left).ToList())
                Player.SkinsStorage.AddSkin(key);
        });

        Assert.Equal(offered, _game.IsShown("OpenSpecialDeals"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_starter_pack_waits_for_level_three_and_the_rating_question(int level, bool rated)
    {
        _game.StartInLobby(_ => (Player.GameStats.Level, Player.GameStats.RateUsed) = (level, rated));

        Assert.False(_game.IsShown("OpenStarterPack"));
    }

    [Fact]
    public void The_starter_pack_pops_up_once_a_run_pauses_for_a_day_and_is_given_once()
    {
        _game.StartInLobby(_ =>
            (Player.GameStats.Level, Player.GameStats.RateUsed, Player.GameStats.GameWas) = (3, true, true));
        // Nothing was clicked to open the pack, so being able to close it proves that it popped up
        // by itself.
        _game.ClickThrough("StarterPack/Close");
        _game.StartMatch(EGameMode.Deathmatch);
        _game.Tap(Key.Escape);
        _game.Click("Cancel");
        // This is the second arrival in the lobby within one run, where the pop-up must stay away
        // although the button remains.
        _game.WaitForLobby();
        Assert.False(_game.IsShown("StarterPack"));

        _game.ClickThrough("OpenStarterPack");
        // The offer runs out while the lobby is open. Its day of pause is then measured as 23
        // hours, still hidden, plus one more, after which it is back.
        _game.Calendar.Advance(TimeSpan.FromHours(24));
        _game.Step();
        Assert.False(_game.IsShown("StarterPack") || _game.IsShown("OpenStarterPack"));
        _game.ComeBackAfter(TimeSpan.FromHours(23));
        Assert.False(_game.IsShown("OpenStarterPack"));

        _game.ComeBackAfter(TimeSpan.FromHours(1));
        var armor = _game.Stock(EInventoryItemType.Armor);
        _game.ClickThrough("OpenStarterPack", "TakeStarterPack");
        // Three days outlast the one-day pause, so a pack that was merely paused would show its
        // button again.
        _game.ComeBackAfter(TimeSpan.FromDays(3));
        Assert.Equal((5000, 500), _game.Purse);
        Assert.Equal(armor + 20, _game.Stock(EInventoryItemType.Armor));
        Assert.False(_game.IsShown("OpenStarterPack"));
        Assert.Single(_game.Reported("BUY_STARTER_PACK"));
    }
}
