/*
 * Plays the tutorial through to its end, or skips it, with the input a player has.
 * Recruit.PlayTutorial leads the way and calls back at each lesson, where the journey looks at the
 * screen and tries keys not yet taught. The player's statistics and the metrics file then show
 * what was recorded.
 */
using System.Text.Json.Nodes;
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Journeys;

public sealed class TutorialJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void A_player_of_any_level_finishes_the_tutorial_with_keys_and_mouse_alone(int level)
    {
        using var game = new GameDriver().Start();
        var stats = game.Shared.PlayerData.GameStats;
        stats.Level = level;

        var (progress, hits) = (new List<string>(), 0);
        Recruit.PlayTutorial(game, lesson =>
        {
            // Nothing in the yard hurts the recruit: the target stands unarmed and the blast falls short.
            if (lesson == "walk")
                game.Player.CharacterModel.OnHit += (_, _, _) => hits++;

            if (lesson == "target")
                AssertInTheOpen(game, game.Match.CharacterMediator.GetCharacters().Single(one => one.IsBot));

            progress.Add(game.TextOf("Lessons"));

            // The keys of what has not been taught do nothing.
            Array.ForEach([Key.M, Key.Tab, Key.Space], game.Tap);
            // Neither the button nor the invulnerability of a roll may appear after the three
            // keys.
            Assert.False(game.IsShown("Roll") || game.Player.CharacterModel.IsInvulnerability);
        });
        // The callback notes the count as each of five lessons begins, 0/5 to 4/5. The last, 5/5,
        // is read after the tutorial returns.
        Assert.Equal(["0/5", "1/5", "2/5", "3/5", "4/5", "5/5"], [.. progress, game.TextOf("Lessons")]);
        Assert.Equal(0, hits);

        game.Tap(Key.Enter);
        game.WaitFor(EEntityType.Lobby);
        // A finished tutorial is not counted as a game, but a skipped one is, as the other journey
        // checks.
        Assert.Equal(0, stats.GameCount);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 15, 16], ReportedSteps(game));
    }

    [Fact]
    public void Escape_asks_before_skipping_and_a_skip_counts_as_a_game()
    {
        using var game = new GameDriver().Start();
        game.WaitFor(EEntityType.Tutorial);
        game.Tap(Key.Enter);

        game.Tap(Key.Escape);
        // The first Escape opens the question and this one closes it again. The walk below shows
        // that the tutorial goes on.
        game.Tap(Key.Escape);
        game.WalkToward(game.Player, Vector3.UnitX * 5f, until: () => game.Player.Position.X > 1f);

        game.Tap(Key.Escape);
        // Cancel is the button that confirms the skip.
        game.Click("Cancel");
        game.WaitFor(EEntityType.Lobby);
        Assert.Equal(1, game.Shared.PlayerData.GameStats.GameCount);
    }

    // From its feet to above its head, on the screen and below the bar at the top.
    private static void AssertInTheOpen(GameDriver game, ICharacter target)
    {
        var (camera, bar) = (game.Engine.Graphics.MainCamera!, game.Find("Progress").ScreenRect);
        foreach (var height in (float[])[0f, 2f])
        {
            var seen = camera.WorldToScreen(target.Position + Vector3.UnitY * height).AsVector2();
            // Screen heights grow upwards, so below the bar means less than its lower edge.
            Assert.InRange(seen.Y, 0f, bar.Min.Y);
            Assert.InRange(seen.X, 0f, game.Engine.Viewport.Size.X);
        }
    }

    /// <summary>
    /// Each line of the metrics file is a JSON object of its own. Lines are picked by their text
    /// first, so only tutorial steps are parsed, in the order written.
    /// </summary>
    private static IEnumerable<int> ReportedSteps(GameDriver game) =>
        File.ReadLines(Directory.GetFiles(game.Host.DataFolder, MetricsFile.FileName, SearchOption.AllDirectories)[0])
            .Where(line => line.Contains("TUTORIAL_COMPLETE_STEP", StringComparison.Ordinal))
            .Select(line => (int)JsonNode.Parse(line)!["parameters"]!["step"]!);
}
