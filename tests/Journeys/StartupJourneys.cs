/*
 * Starts the game with a skin catalogue whose JSON breaks off, and checks that the failure is
 * named on the screen, told in the player's language and passed on as a non-zero exit code.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Assets;

namespace Ringfall.Journeys;

public sealed class StartupJourneys
{
    [Fact]
    public void A_broken_catalogue_is_named_on_the_screen_and_quitting_reports_the_failure()
    {
        using var game = new GameDriver(content: ContentIndex.Shipped().With("Jsons/Skins.json", "[ {")).Start();

        game.Log.ExpectError("Jsons/Skins");
        Assert.Contains("Jsons/Skins", game.TextOf("Failure/Message"));

        game.Click("Quit");
        Assert.True(game.Engine.Lifetime.QuitRequested);
        Assert.NotEqual(0, game.Engine.Lifetime.ExitCode);
    }

    [Theory]
    [InlineData("ru", null, "ЧТО-ТО ПОШЛО НЕ ТАК")]
    [InlineData("en", "Portuguese", "ALGO DEU ERRADO")]
    [InlineData("id", "English", "SOMETHING WENT WRONG")]
    public void A_start_that_fails_before_the_language_is_chosen_tells_it_in_the_players_language(
        string device, string? stored, string title)
    {
        using var game = new GameDriver(content: ContentIndex.Shipped().With("Jsons/Skins.json", "[ {"));
        game.Host.Culture = CultureInfo.GetCultureInfo(device);
        // Set before Start, which is where loading fails. A stored language beats the device's:
        // with id and English the title is English, while ru with nothing stored gives Russian.
        if (stored is not null)
            game.Engine.Preferences.SetText("settings.language", stored);

        game.Start();
        game.Log.ExpectError("Jsons/Skins");
        game.Step();

        Assert.Contains(title, game.ShownLabels().Select(label => label.Text.ToUpperInvariant()));
    }
}
