/*
 * The first screen after login is chosen from the saved tutorial flag and the number of games
 * played. RecordingLoader takes the place of the real loader and notes the requested screen
 * without loading it.
 */
using Ringfall.Driver;
using Ringfall.Game.App.Login;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Game.Tests.App;

public sealed class LoginTests
{
    [Theory]
    [InlineData(false, 0, EEntityType.Tutorial, true)]
    [InlineData(true, 0, EEntityType.Lobby, true)]
    [InlineData(false, 1, EEntityType.Lobby, false)]
    public void Only_a_fresh_profile_goes_to_the_tutorial(bool done, int games, EEntityType next, bool doneAfter)
    {
        using var rig = new GameRig();
        var stats = rig.Shared.PlayerData.GameStats;
        (stats.TutorialCompleted, stats.GameCount) = (done, games);
        var loader = new RecordingLoader();

        rig.Engine.Scene.Root.Add(new LoginBootstrapper(loader, null, null)).Initialization(rig.Shared, null);
        rig.Step();

        Assert.Equal([next], loader.Requests);
        Assert.Equal(doneAfter, stats.TutorialCompleted);
    }

    private sealed class RecordingLoader : IEntityLoader
    {
        public List<EEntityType> Requests { get; } = [];

        public void Initialization(SharedContainer sharedContainer, EEntityType startEntity) => LoadEntity(startEntity);

        public void LoadEntity(EEntityType entityType) => Requests.Add(entityType);
    }
}
