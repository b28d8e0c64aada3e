using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.App.Login;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Ui;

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
    }

    private SceneObject Host(Component bootstrapper) =>
        kit.Engine.Scene.Root.CreateChild(bootstrapper.GetType().Name).Add(bootstrapper).Owner;
}
