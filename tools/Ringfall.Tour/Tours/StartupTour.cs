using Ringfall.Driver;

namespace Ringfall.Tour.Tours;

/// <summary>The screens of a start.</summary>
internal static class StartupTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).Start();
        studio.Shoot(game, "loading");
    }
}
