/*
 * Drives the battle pass window: skipping ranks, taking rewards, and where the strip of ranks
 * comes to rest. The tests enter through OpenAt, which starts the game, raises the season's rank
 * and opens the window, so the viewport is sized before it and the purse and calendar are changed
 * after it. AssertWholeRanksBesideArrows then compares screen rectangles, which needs the strip to
 * have stopped moving.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.BattlePass;

namespace Ringfall.Journeys.Economy;

public sealed class BattlePassJourneys : IDisposable
{
    private readonly GameDriver _game = new();

    private IPlayerBattlePass Season => _game.Shared.PlayerData.BattlePass;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skip_is_paid_in_gems_and_each_reward_of_the_rank_is_taken_once()
    {
        OpenAt(rank: 1);
        Assert.False(_game.IsShown("Rewards"));
        _game.ClickThrough("SkipRank");
        Assert.Equal((EWindowType.Shop, 1), (_game.Window, Season.CurrentRank));

        // Of the 25 gems the skip leaves 5, and the free reward adds 300 coins.
        _game.SetPurse(0, 25);
        _game.ClickThrough("OpenBattlePass", "SkipRank", "TakeFree", "TakeAward");
        Assert.Equal(((300, 5), "Rank 1"), (_game.Purse, _game.TextOf("Rank")));
        Assert.False(_game.IsShown("TakeFree") || _game.IsOn("TakePremium"));

        _game.ClickThrough("UnlockPremium", "TakePremium", "TakeAward");
        Assert.Equal(25, _game.Purse.Gems);
        Assert.False(_game.IsShown("Rewards") || _game.IsShown("PremiumOffer"));
        Assert.Equal(2, _game.FindAll("Rank1/Checkmark").Count());

        var days = (Season.EndTime - _game.Engine.Clock.LocalNow).Days;
        // The skip reports one less than the rank it skips: 0 for rank 1 here, 29 for rank 30
        // further down.
        Assert.Equal([$"rank=0 days_remaing={days}"], _game.Reported("BATTLEPASS_SKIP"));
        Assert.Equal([$"rank=1 days_remaing={days}"], _game.Reported("BATTLEPASS_BUY"));
        Assert.Equal(["rank=1 type=free", "rank=1 type=premium"], _game.Reported("BATTLEPASS_TAKE_REWARD"));
    }

    [Fact]
    public void The_strip_opens_on_the_current_rank_and_keeps_its_place_across_a_lootbox()
    {
        OpenAt(rank: 20);
        Assert.True(_game.Reaches(_game.Find("Rank20")));
        // A rank above the current one cannot be selected, so the title stays at "Rank 20".
        _game.Click(_game.Find("Rank21"));
        Assert.Equal("Rank 20", _game.TextOf("Rank"));

        _game.Click("FirstRanks");
        _game.Wait(0.6f);
        Assert.False(_game.IsShown("FirstRanks"));
        _game.ClickThrough("Rank5", "TakeFree");
        _game.TakeLootbox();
        Assert.Equal((EWindowType.BattlePass, "Rank 5"), (_game.Window, _game.TextOf("Rank")));
        Assert.True(_game.Reaches(_game.Find("Rank5")));

        // Coming back from the lootbox kept rank 5; leaving the window and reopening it selects
        // the current rank again.
        _game.ClickThrough("Back", "OpenBattlePass");
        Assert.Equal("Rank 20", _game.TextOf("Rank"));
    }

    [Fact]
    public void The_last_rank_can_be_skipped_once_even_after_the_season_has_run_out()
    {
        OpenAt(rank: 30);
        _game.SetPurse(0, 500);
        // Forty days lead past the season's end, where the window stops at 0 days left while the
        // report goes below zero.
        _game.Calendar.Advance(TimeSpan.FromDays(40));
        _game.ClickThrough("SkipRank", "Back", "OpenBattlePass");

        Assert.Equal(("Rank 30", "Days left: 0"), (_game.TextOf("Rank"), _game.TextOf("DaysLeft")));
        Assert.Equal((false, true), (_game.IsShown("SkipRank"), _game.IsShown("TakeFree")));
        var days = (Season.EndTime - _game.Engine.Clock.LocalNow).Days;
        Assert.Equal([$"rank=29 days_remaing={days}"], _game.Reported("BATTLEPASS_SKIP"));
        Assert.True(days < 0);
    }

    [Theory]
    [InlineData(960, 6)]
    [InlineData(1280, 13)]
    [InlineData(1680, 20)]
    public void The_strip_shows_whole_ranks_beside_its_arrows_wherever_it_comes_to_rest(int width, int rank)
    {
        _game.Engine.Viewport.Resize(width, 720);
        OpenAt(rank);
        _game.Wait(0.5f);
        AssertWholeRanksBesideArrows();

        _game.ClickThrough("LastRanks");
        _game.Wait(1f);
        AssertWholeRanksBesideArrows();
    }

    private void AssertWholeRanksBesideArrows()
    {
        var view = _game.Find("Ranks").FindBelow<ScrollView>().Single().Box.ScreenRect;
        // Overlaps of up to one unit are ignored. With a view from 100 to 500, a rank from 80 to
        // 180 counts as visible and fails below, while one that ends at 100.5 is left out.
        var ranks = Enumerable.Range(1, Season.MaxRank)
            .Select(rank => _game.Find($"Rank{rank}/Free").ScreenRect)
            .Where(rank => rank.Max.X > view.Min.X + 1f && rank.Min.X < view.Max.X - 1f)
            .ToList();
        // Assert.All passes on an empty list, so a strip that shows nothing has to fail here.
        Assert.NotEmpty(ranks);
        Assert.All(ranks, rank => Assert.True(rank.Min.X >= view.Min.X - 1f && rank.Max.X <= view.Max.X + 1f));

        // A hidden arrow is left out; a shown one must lie wholly to one side of the view.
        var arrows = new[] { "FirstRanks", "LastRanks" }.Where(_game.IsShown).Select(_game.Find);
        Assert.All(arrows.Select(arrow => arrow.ScreenRect), arrow =>
            Assert.True(arrow.Max.X <= view.Min.X || arrow.Min.X >= view.Max.X));
    }

    private void OpenAt(int rank)
    {
        _game.StartInLobby(_ =>
        {
            // The rank is raised before the window opens, since the strip starts at the current
            // rank.
            while (Season.CurrentRank < rank)
                Season.IncreaseRank();
        });
        _game.ClickThrough("OpenBattlePass");
    }
}
