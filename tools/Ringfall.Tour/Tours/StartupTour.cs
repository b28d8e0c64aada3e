using Ringfall.Driver;
using Ringfall.Engine.Assets;

namespace Ringfall.Tour.Tours;

/// <summary>The screens of a start.</summary>
internal static class StartupTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).Start();
        game.Step(2);
        studio.Shoot(game, "loading");

        var damaged = ContentIndex.Shipped().With("Jsons/Skins.json", "[ { \"Key\": ");
        var broken = studio.SetUp(new GameDriver(content: damaged)).Start();
        broken.Log.ExpectError("Jsons/Skins");
        studio.Shoot(broken, "failure");
    }
}
