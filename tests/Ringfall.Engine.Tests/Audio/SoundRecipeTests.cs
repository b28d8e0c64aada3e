/*
 * Renders sound recipes to samples and judges the samples, both for the shipped sounds and for
 * small recipes written in the tests. Parse wraps a text as a content file, RecipeParser turns it
 * into a recipe and Synthesiser into stereo frames, so the tests cover the whole way from text to
 * sound.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Audio.Synthesis;

namespace Ringfall.Engine.Tests.Audio;

public sealed class SoundRecipeTests
{
    private static readonly ContentIndex Content = ContentIndex.Shipped();

    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_is_cut_off()
    {
        Assert.All(Content.Under(SoundClip.Folder, SoundClip.Extension), file =>
        {
            var recipe = RecipeParser.Parse(file);
            var levels = Synthesiser.Render(recipe).Select(frame => Vector2.Abs(frame)).ToArray();

            Assert.InRange(levels.Max(level => MathF.Max(level.X, level.Y)), 0.1f, 0.95f);
            // A NaN or an infinity in either ear spoils the sum. The range check above could miss
            // a NaN, which LINQ's Max ranks below every number.
            Assert.True(levels.All(level => float.IsFinite(level.X + level.Y)));
            // A sound that plays once must have faded by its last twentieth. A loop runs on into
            // its own start and need not be quiet there.
            if (!recipe.Loops)
                Assert.InRange(levels[^(levels.Length / 20)..].Average(level => level.X), 0f, 0.01f);
        });
    }

    [Fact]
    public void The_lobby_loop_is_long_and_has_no_seam()
    {
        var recipe = RecipeParser.Parse(Content.Get("Sounds/LobbyMusic.sound"));
        // Writes the tune out twice as one sound that does not loop, the second round starting one
        // length later. What rings on from the first round is then heard under the second.
        var again = recipe.Strikes.Select(strike => strike with { Time = strike.Time + recipe.Length });
        var twice = recipe with { Length = 2f * recipe.Length, Loops = false, Strikes = [.. recipe.Strikes, .. again] };

        var loop = Synthesiser.Render(recipe);
        // Takes the first twentieth of a second of the second round; Zip stops there too, so the
        // rest of the loop is not compared.
        var playedOn = Synthesiser.Render(twice).AsSpan(loop.Length, Synthesiser.SampleRate / 20).ToArray();

        // The loop's start must be what one would hear had the band simply played on.
        Assert.True(recipe.Length >= 30f);
        Assert.InRange(playedOn.Zip(loop, Vector2.Distance).Max(), 0f, 0.02f);
    }

    /// <summary>
    /// A bar of 2 seconds in quarter steps gives steps of 0.5. The note starts on the second step
    /// and its tie holds it through the third, from 0.5 to 1.5 seconds.
    /// </summary>
    [Fact]
    public void A_note_sounds_at_its_pitch_from_its_step_to_the_end_of_its_tie()
    {
        var frames = Synthesiser.Render(Parse("""
            once 2
            bar 2
            voice flute sine hold=note decay=0.001
            play flute step=1/4 . A5 - .
            """));

        // A sine rises through zero once per cycle, so one second of A5, at 880 Hz, gives about
        // 880 crossings.
        var crossings = Enumerable.Range(1, frames.Length - 1).Where(i => frames[i - 1].X < 0f && frames[i].X >= 0f);
        var times = crossings.Select(i => (float)i / Synthesiser.SampleRate).ToArray();
        Assert.InRange(times.Length, 879, 882);
        Assert.Equal(0.5f, times[0], 0.01f);
        Assert.Equal(1.5f, times[^1], 0.01f);
    }

    [Theory]
    [InlineData("hum decay=1", "\"hum\" is not a waveform")]
    [InlineData("sine decoy=1", "no option \"decoy\"")]
    [InlineData("sine decay=long", "\"long\" is not a number")]
    [InlineData("play harp C4", "no voice \"harp\"")]
    public void A_mistake_is_reported_with_its_line(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Parse($"once 1\n{line}"));

        Assert.StartsWith("Sounds/Test.sound, line 2", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static SoundRecipe Parse(string text) =>
        RecipeParser.Parse(new ContentFile("Sounds/Test", SoundClip.Extension, () => text));
}
