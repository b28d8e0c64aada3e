/*
 * Hands the loader one EntityData for the login, for each of the three kinds of match and for the
 * lobby. Each bootstrapper is created here and hosted on its own child of the scene root. The
 * login is given an existing box as its scene object, while the others bring templates for their
 * canvas and scene. The matches and the lobby share one MapController, which therefore has to
 * exist before their bootstrappers are made.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Cameras;
using Ringfall.Game.App.Login;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud;
using Ringfall.Game.Lobby;
using Ringfall.Game.Lobby.Hangar;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.Tutorial;
using Ringfall.Game.Network.OnlineMatch;

namespace Ringfall.Game.App;

/// <summary>Describes every entity to the loader.</summary>
internal sealed class EntityTable(Kit kit, EntityLoader loader)
{
    public void AddAll(LayoutBox loadingScreen)
    {
        // The login has no screen but the loading screen, so it is entered without the three-second wait.
        loader.Add(new EntityData
        {
            Type = EEntityType.Login,
            BootstrapperObject = Host(new LoginBootstrapper(loader, infoObject: null, loadingText: null)),
            SceneObject = loadingScreen,
        });

        // A single controller serves four bootstrappers, so a change to its state by one of them
        // is seen by the others.
        var maps = kit.Engine.Scene.Root.CreateChild(nameof(MapController))
            .Add(new MapController(MapList.All(kit.Engine)));
        AddMatch(EEntityType.Game, new GameBootstrapper(loader, maps, kit.Engine.Canvas));
        AddMatch(EEntityType.Tutorial, new GameTutorialBootstrapper(loader, maps, kit.Engine.Canvas));
        AddMatch(EEntityType.OnlineGame, new GameOnlineBootstrapper(loader, maps, kit.Engine.Canvas));

        loader.Add(new EntityData
        {
            Type = EEntityType.Lobby,
            BootstrapperObject = Host(new LobbyBootstrapper(loader, maps)),
            CanvasTemplate = LobbyLayout.Create(kit),
            SceneObjectTemplate = HangarTemplate.Create(),
        });
    }

    /// <summary>
    /// The kinds of match differ only in type and bootstrapper; a change to the canvas or camera
    /// template here reaches all three.
    /// </summary>
    private void AddMatch(EEntityType type, MatchBootstrapper bootstrapper) => loader.Add(new EntityData
    {
        Type = type,
        BootstrapperObject = Host(bootstrapper),
        CanvasTemplate = new Template("MatchCanvas", parent => MatchCanvasLayout.Build(kit, parent).Box),
        SceneObjectTemplate = Template.Of("MatchScene", scene => MatchCamera.Build(scene)),
    });

    /// <summary>
    /// The object is named after the runtime type, such as LobbyBootstrapper, and Owner turns the
    /// added component back into the object that EntityData asks for.
    /// </summary>
    private SceneObject Host(Component bootstrapper) =>
        kit.Engine.Scene.Root.CreateChild(bootstrapper.GetType().Name).Add(bootstrapper).Owner;
}
