using Raylib_cs;
using Ringfall.Desktop.Rendering;
using Ringfall.Desktop.Widgets;
using Ringfall.Engine;

namespace Ringfall.Desktop.Windowing;

/// <summary>The window on an engine: it draws the scene and the widgets, and hands back keys and mouse.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Ringfall";
    private const int MinWidth = 800;
    private const int MinHeight = 600;
    private const int FallbackFrameRate = 60;

    private readonly GameEngine _engine;
    private readonly InputPump _input;
    private readonly SceneRenderer _scene;
    private readonly WidgetRenderer _widgets;

    public GameWindow(GameEngine engine, int width = 1280, int height = 720)
    {
        _engine = engine;

        DisplayCheck.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        engine.Viewport.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        WindowIcon.Set(engine.Content);
        _input = new InputPump(engine);
        _scene = new SceneRenderer(engine);
        _widgets = new WidgetRenderer(engine, _scene.RenderSprite);
    }

    /// <summary>Paces frames by the display. Without this call they are drawn as fast as they can be.</summary>
    public void FollowDisplayRate()
    {
        // The cap serves the drivers that ignore the request to wait for the display.
        var refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(refreshRate > 0 ? refreshRate + 5 : FallbackFrameRate);
    }

    /// <summary>Tells the engine what the player and the window system did since the last frame.</summary>
    public void PumpEvents()
    {
        if (Raylib.WindowShouldClose())
            _engine.Lifetime.Quit();

        _engine.Lifetime.SetPaused(Raylib.IsWindowMinimized());
        if (!_engine.Lifetime.IsPaused)
            _engine.Viewport.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        _input.Pump();
        if (_input.WasStruck(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();

        KeepOnTop(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && Raylib.IsWindowFocused());
    }

    /// <summary>Shows a frame that lies a share of the way from the last tick but one to the last.</summary>
    public void Present(float blend = 1f)
    {
        Raylib.BeginDrawing();
        if (!_engine.Lifetime.IsPaused)
            Draw(blend, complete: false);

        Raylib.EndDrawing();
    }

    /// <summary>Shows the last tick and returns its pixels.</summary>
    public Screenshot Capture()
    {
        Raylib.BeginDrawing();
        Draw(blend: 1f, complete: true);
        Rlgl.DrawRenderBatchActive();
        var screenshot = new Screenshot(Raylib.LoadImageFromScreen());
        Raylib.EndDrawing();
        return screenshot;
    }

    public void Dispose()
    {
        _widgets.Dispose();
        _scene.Dispose();
        _input.Dispose();
        Raylib.CloseWindow();
    }

    // A full screen has to cover the desktop's panels, but not the window that the player switches to.
    private static void KeepOnTop(bool onTop)
    {
        if (onTop == Raylib.IsWindowState(ConfigFlags.TopmostWindow))
            return;

        if (onTop)
            Raylib.SetWindowState(ConfigFlags.TopmostWindow);
        else
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    private void Draw(float blend, bool complete)
    {
        _scene.Draw(blend, complete);

        // Software drawing fills in the scene's pixels on other threads meanwhile, and smoothing waits for them.
        _widgets.Gather(blend, complete);
        _scene.Smooth();
        _widgets.Submit();
    }
}
