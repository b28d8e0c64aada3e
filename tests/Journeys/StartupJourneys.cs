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
}
