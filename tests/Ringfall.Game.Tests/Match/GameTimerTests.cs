/*
 * Feeds a match timer fixed ticks until two seconds past its end, counting pips and completions.
 */
using Ringfall.Engine;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Tests.Match;

public sealed class GameTimerTests
{
    /// <summary>
    /// A timer shorter than its threshold, 0.5 seconds against 5, must not pip at all.
    /// </summary>
    [Theory]
    [InlineData(180f, 10, 10)]
    [InlineData(15f, 5, 5)]
    [InlineData(0.5f, 5, 0)]
    public void It_pips_through_its_last_seconds_and_completes_once(float duration, int threshold, int expectedPips)
    {
        var (timer, pips, completions) = (new GameTimer(), 0, 0);
        timer.Initialization(duration, () => pips++, threshold);
        timer.OnComplete += () => completions++;

        for (var time = 0f; time < duration + 2f; time += GameEngine.TickSeconds)
            timer.CustomUpdate(GameEngine.TickSeconds);
        // Setting a value after the end must neither revive the timer nor complete it again.
        timer.SetValue(5f);

        Assert.Equal((expectedPips, 1, 0f), (pips, completions, timer.TimeLeft));
    }
}
