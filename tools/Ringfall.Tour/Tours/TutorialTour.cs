using Ringfall.Driver;

namespace Ringfall.Tour.Tours;

/// <summary>The tutorial, as a new player meets it.</summary>
internal static class TutorialTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).Start();
        Recruit.PlayTutorial(game, lesson => studio.Shoot(game, lesson == "shoot" ? "tutorial" : $"tutorial-{lesson}"));
    }
}
