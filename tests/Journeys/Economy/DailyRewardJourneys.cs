/*
 * Walks through the seven daily rewards in one story, with a month between visits, so that a long
 * gap neither skips a reward nor starts the row again. A visit moves the clock, restarts the game
 * and claims the day's reward. The stocks counted before the loop are the base for the totals
 * checked after it.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Journeys.Economy;

public sealed class DailyRewardJourneys
{
    [Fact]
    public void Seven_visits_pay_seven_rewards_one_to_a_date_however_far_apart()
    {
        using var game = new GameDriver().StartInLobby();
        var skins = game.Shared.PlayerData.SkinsStorage.GetHaveSkins().Count;
        var grenades = game.Stock(EInventoryItemType.Grenade);

        for (var day = 1; day <= 7; day++)
        {
            // Every visit falls on the same day of its month.
            game.Calendar.Now = game.Calendar.Now.AddMonths(1);
            game.Restart();
            game.WaitFor(EEntityType.Lobby);
            game.ClickThrough($"Day{day}");
            // Some days pay with a lootbox, which has its own window and way of being taken.
            if (game.Window == EWindowType.OpenLootbox)
                game.TakeLootbox();
            else
                game.ClickThrough("TakeAward");

            Assert.Equal((EWindowType.DailyRewards, "Taken"), (game.Window, game.TextOf($"Day{day}/Status")));
            // The date has not moved since the claim, so the next day must not be on offer yet.
            Assert.DoesNotContain(game.FindAll("Status"), status => status.Get<Label>().Text == "Take");
        }

        game.ClickThrough("Back");
        Assert.Equal((3000, 25), game.Purse);
        Assert.Equal(skins + 4, game.Shared.PlayerData.SkinsStorage.GetHaveSkins().Count);
        Assert.Equal(grenades + 5, game.Stock(EInventoryItemType.Grenade));
        Assert.Equal((false, true), (game.IsShown("OpenDailyRewards"), game.IsShown("OpenGlobalTasks/Badge")));
        // Reports count from zero: the Day1 button is booked as day=0.
        Assert.Equal(Enumerable.Range(0, 7).Select(day => $"day={day}"), game.Reported("TAKE_DAILY_REWARD"));
    }
}
