/*
 * Clicks through the lobby at random for thousands of steps and checks after each that nothing was
 * logged as an error and no balance is below zero. StepAndCheck does one step, and the test adds
 * the step number and the trail to a failure.
 */
using Ringfall.Driver;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Journeys;

public sealed class MonkeyJourneys
{
    private const int Steps = 2500;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 20)]
    public void No_order_of_clicks_restarts_and_clock_jumps_breaks_the_lobby(int seed, int level)
    {
        // The seed goes to both the game and the monkey, so a failing run can be repeated.
        using var game = new GameDriver(seed).StartInLobby(shared =>
            (shared.PlayerData.GameStats.Level, shared.PlayerData.GameStats.RateUsed) = (level, true));
        var monkey = new Monkey(game, seed);

        for (var step = 0; step < Steps; step++)
        {
            if (Record.Exception(() => StepAndCheck(game, monkey)) is { } fault)
                Assert.Fail($"Step {step}: {fault}\n{monkey.Trail}");
        }

        // The run must have visited at least these windows; without this, a monkey stuck in one
        // corner would pass. A change to Steps or the seeds can make it fail.
        Assert.Superset(
            new HashSet<EWindowType>
            {
                EWindowType.Weapons,
                EWindowType.Skins,
                EWindowType.Shop,
                EWindowType.ShopMore,
                EWindowType.ShopBuySoftRequest,
                EWindowType.LootboxInfo,
                EWindowType.OpenLootbox,
                EWindowType.Armory,
                EWindowType.BattlePass,
                EWindowType.SpecialDeals,
                EWindowType.DailyRewards,
                EWindowType.GlobalTasks,
                EWindowType.AwardCurrencyWindow,
            },
            monkey.Visited);
    }

    private static void StepAndCheck(GameDriver game, Monkey monkey)
    {
        monkey.Step();

        game.Log.ThrowIfErrors();
        Assert.True(game.Purse is { Coins: >= 0, Gems: >= 0 }, $"The wallet is in debt: {game.Purse}.");
    }
}
