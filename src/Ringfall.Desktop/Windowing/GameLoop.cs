using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Ringfall.Engine;

namespace Ringfall.Desktop.Windowing;

/// <summary>Ticks the engine sixty times a second and draws at the display's rate in between.</summary>
public sealed class GameLoop(GameEngine engine, GameWindow window)
{
    public const string FirstFrameMessage = "The first frame is on the screen.";

    // After a longer stall the game slows down for a moment, which is kinder than a leap.
    private const int MaxTicksPerFrame = 8;

    // Behind the loading screen all lost time is made up, so that the loading counts toward its three seconds.
    private const int MaxTicksPerCoveredFrame = 3 * GameEngine.TicksPerSecond;

    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private double _simulatedSeconds;
    private double _lastFrameTime;

    public void Run()
    {
        window.FollowDisplayRate();
        RunFrame();
        engine.Log.LogInformation(FirstFrameMessage);

        while (!engine.Lifetime.QuitRequested)
            RunFrame();
    }

    public void RunFrame()
    {
        window.PumpEvents();

        var now = _wallClock.Elapsed.TotalSeconds;
        engine.Clock.FrameSeconds = (float)(now - _lastFrameTime);
        _lastFrameTime = now;

        while (now - _simulatedSeconds >= GameEngine.TickSeconds && !engine.Lifetime.QuitRequested)
        {
            var mostTicks = engine.Graphics.IsCovered ? MaxTicksPerCoveredFrame : MaxTicksPerFrame;
            _simulatedSeconds = Math.Max(_simulatedSeconds, now - mostTicks * GameEngine.TickSeconds);
            engine.Tick();
            _simulatedSeconds += GameEngine.TickSeconds;
        }

        window.Present((float)Math.Min(1, (now - _simulatedSeconds) / GameEngine.TickSeconds));
    }
}
