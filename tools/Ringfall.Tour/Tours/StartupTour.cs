/*
 * Shoots the loading screen of a normal start, then the failure screen of a second game.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;

namespace Ringfall.Tour.Tours;

/// <summary>The screens of a start.</summary>
internal static class StartupTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).Start();
        game.Wait(2f);
        studio.Shoot(game, "loading");

        // The JSON breaks off after a key, so it cannot be parsed, and the error this logs is
        // declared as expected below.
        var damaged = ContentIndex.Shipped().With("Jsons/Skins.json", "{ \"Scout\": ");
        var broken = studio.SetUp(new GameDriver(content: damaged)).Start();
        broken.Log.ExpectError("Jsons/Skins");
        studio.Shoot(broken, "failure");
    }
}
