using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Profile;

namespace Ringfall.Game.App.Login;

/// <summary>The first entity: it sends a fresh profile to the tutorial and any other to the lobby, at once.</summary>
/// <param name="infoObject">The notice that there is no connection.</param>
public sealed class LoginBootstrapper(IEntityLoader entityLoader, SceneObject? infoObject, SceneObject? loadingText)
    : Component, IBootstrapper
{
    private SharedContainer? _sharedContainer;

    public void Initialization(SharedContainer sharedContainer, SceneObject? canvasObject)
    {
        _sharedContainer = sharedContainer;

        // The game must start without a network too, so nobody waits for the answer.
        sharedContainer.DateTimeProvider.SyncDateTimeFromServer(onResult: null);

        entityLoader.LoadEntity(ChooseFirstEntity(sharedContainer.PlayerData));
        sharedContainer.Disconnected = false;
        infoObject?.SetActive(false);
        loadingText?.SetActive(true);
    }

    public void Dispose()
    {
        _sharedContainer?.EngineEventMediator.Dispose();
        _sharedContainer?.InternetChecker.Dispose();
    }

    private EEntityType ChooseFirstEntity(IPlayerData player)
    {
        if (player.GameStats.TutorialCompleted || player.GameStats.GameCount != 0)
            return EEntityType.Lobby;

        // Marked now, so that someone who quits halfway is not made to start over.
        player.GameStats.TutorialCompleted = true;
        Engine.Graphics.Quality = (QualityLevel)Math.Clamp(player.Settings.QualityIndex, 0, (int)QualityLevel.High);
        return EEntityType.Tutorial;
    }
}
