using System.Runtime.CompilerServices;
using Ringfall.Engine;
using Ringfall.Engine.Assets;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Driver;

/// <summary>An engine without a window on a temporary folder, stepped by hand. An unexpected error fails it.</summary>
public class EngineRig : IDisposable
{
    private const int DiscardPort = 9;

    private readonly EngineOptions _options;
    private bool _isDisposed;

    /// <param name="host">A host whose folder outlives this rig, for one that another process goes on with.</param>
    public EngineRig(int seed = 1, ContentIndex? content = null, TestHost? host = null)
    {
        Host = host ?? new TestHost();
        _options = new EngineOptions(content ?? ContentIndex.Shipped(), Host, Log) { Seed = seed, Calendar = Calendar };
        Engine = new GameEngine(_options);
        Network = new ClientOptions(ServerAddress.Loopback(DiscardPort)) { Time = Calendar, KeepsAlive = false };
    }

    public TestHost Host { get; }

    public TestLog Log { get; } = new();

    public ManualCalendar Calendar { get; } = new();

    public GameEngine Engine { get; private set; }

    /// <summary>Where a game on this engine plays online. Unless it is set, no server ever answers.</summary>
    public ClientOptions Network { get; init; }

    /// <summary>Runs while the engine is closed during a restart, as a player's files could be changed then.</summary>
    public Action? WhileClosed { get; set; }

    /// <summary>Runs after every tick, for whatever must keep pace with this engine.</summary>
    public event Action? OnTicked;

    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(GameEngine.TickSeconds));
            Engine.Tick();
            OnTicked?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * GameEngine.TicksPerSecond));

    /// <summary>Steps until a condition holds, and fails when that takes more game time than allowed.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var ticksLeft = seconds * GameEngine.TicksPerSecond; !condition(); ticksLeft--)
        {
            if (ticksLeft <= 0)
            {
                Log.ThrowIfErrors();
                throw new DriverException($"Waited {seconds} s in vain for: {what}");
            }

            Step();
        }
    }

    /// <summary>Quits in the orderly way and starts a new engine on the same data folder.</summary>
    public virtual void Restart()
    {
        Engine.Dispose();
        WhileClosed?.Invoke();
        Engine = new GameEngine(_options);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Engine.Dispose();
        Host.Dispose();
        Log.ThrowIfErrors();
    }
}
