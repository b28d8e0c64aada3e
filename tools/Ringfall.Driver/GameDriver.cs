using Ringfall.Engine.Assets;
using Ringfall.Game.App;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Driver;

/// <summary>The real application, played through the same keys and pointer as a player's.</summary>
public sealed class GameDriver(int seed = 1, ContentIndex? content = null, TestHost? host = null)
    : EngineRig(seed, content, host)
{
    private Application? _application;

    public Application Application => _application ?? throw new DriverException("The game has not been started.");

    public SharedContainer Shared =>
        Application.SharedContainer ?? throw new DriverException($"The start failed: {Application.Failure}");

    public EEntityType Entity => Application.EntityLoader.ActiveEntity;

    /// <summary>Runs the start-up. The profile may still be changed before the next tick.</summary>
    public GameDriver Start()
    {
        _application = new Application(Engine, Network);
        _application.Start();
        return this;
    }

    /// <summary>Starts as someone who is past the tutorial, and waits for the lobby.</summary>
    public GameDriver StartInLobby(Action<SharedContainer>? prepare = null)
    {
        Start();
        Shared.PlayerData.GameStats.TutorialCompleted = true;
        Shared.PlayerData.GameStats.Nickname = "Maverick";
        prepare?.Invoke(Shared);
        WaitForLobby();
        return this;
    }

    /// <summary>Waits for the lobby, and puts away the daily rewards if it greets the player with them.</summary>
    public void WaitForLobby()
    {
        WaitFor(EEntityType.Lobby);
        if (this.Window == EWindowType.DailyRewards)
            this.ClickThrough("Back");
    }

    /// <summary>Quits in the orderly way and starts again on the same data folder.</summary>
    public override void Restart()
    {
        base.Restart();
        Start();
    }

    public void WaitFor(EEntityType entity) => WaitUntil(() => Entity == entity, what: $"the {entity} entity");
}
