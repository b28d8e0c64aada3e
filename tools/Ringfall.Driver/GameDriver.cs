using Ringfall.Engine.Assets;
using Ringfall.Engine.Input;
using Ringfall.Game.App;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;

namespace Ringfall.Driver;

/// <summary>The real application, played through the same keys and pointer as a player's.</summary>
public sealed class GameDriver(int seed = 1, ContentIndex? content = null) : EngineRig(seed, content)
{
    private Application? _application;

    public Application Application => _application ?? throw new DriverException("The game has not been started.");

    public SharedContainer Shared =>
        Application.SharedContainer ?? throw new DriverException($"The start failed: {Application.Failure}");

    public EEntityType Entity => Application.EntityLoader.ActiveEntity;

    /// <summary>Runs the start-up. The profile may still be changed before the next tick.</summary>
    public GameDriver Start()
    {
        _application = new Application(Engine);
        _application.Start();
        return this;
    }

    /// <summary>Quits in the orderly way and starts again on the same data folder.</summary>
    public override void Restart()
    {
        base.Restart();
        Start();
    }

    public void WaitFor(EEntityType entity) => WaitUntil(() => Entity == entity, what: $"the {entity} entity");

    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        Engine.Input.Queue.Press(key);
        Step();
    }

    public void Release(Key key)
    {
        Engine.Input.Queue.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Engine.Input.Queue.Type(text);
        Step();
    }

    /// <summary>Moves the pointer to a place in interface units.</summary>
    public void PointAt(Vector2 position)
    {
        Engine.Input.Queue.MovePointer(position);
        Step();
    }

    public void ClickAt(Vector2 position)
    {
        PointAt(position);
        Tap(Key.MouseLeft);
    }

    public void Scroll(float notches)
    {
        Engine.Input.Queue.Scroll(notches);
        Step();
    }
}
