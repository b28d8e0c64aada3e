using Ringfall.Desktop.Platform;
using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Desktop.Rendering.Passes;
using Ringfall.Engine;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering;

/// <summary>Draws what the main camera sees, and pictures of models for the interface.</summary>
public sealed class SceneRenderer : IDisposable
{
    private const int RehearsedIconSize = 16;

    // A new map sends hundreds of chunks and props at once; a fight, a few models at a time.
    private const int UploadsOfANewScene = 40;

    private readonly GameEngine _engine;
    private readonly GL _gl = GlLoader.Load();
    private readonly Pipeline _pipeline;
    private readonly DrawList _list = new();
    private readonly SceneGatherer _gatherer;
    private readonly EdgePass _edges;
    private RenderTarget? _smoothTarget;
    private bool _isRough;
    private (QualityLevel Quality, int Steps)? _rehearsed;
    private int _uploads;
    private QualityLevel? _drawnQuality;
    private Engine.Graphics.Camera? _drawnCamera;
    private bool _isSettling;

    /// <summary>What the frame before showed, if it showed a scene.</summary>
    private (Engine.Graphics.Camera Camera, QualityLevel Quality)? _shown;

    public SceneRenderer(GameEngine engine)
    {
        _engine = engine;
        _pipeline = new Pipeline(_gl, engine);
        _gatherer = new SceneGatherer(engine.Graphics, _list);
        _edges = new EdgePass(_gl, engine.Content);
        engine.Graphics.IsWatched = true;
    }

    /// <summary>Fills the window with the scene, a share of the way from the last tick but one to the last.</summary>
    /// <param name="complete">True when the picture must show this very tick, shadows and all.</param>
    public void Draw(float blend, bool complete)
    {
        if (_engine.Graphics is not { IsCovered: false, MainCamera: { } camera })
        {
            _shown = null;
            Rehearse();
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        // Shadows may come from the frame before only while it showed the same scene as this one.
        var mayShadeLate = !complete && _shown == (camera, _engine.Graphics.Quality);
        _shown = (camera, _engine.Graphics.Quality);
        if (camera != _drawnCamera)
        {
            // A new scene: building it, and the scene before, leave much memory behind that nothing uses, and its
            // meshes are about to go to the graphics card.
            _drawnCamera = camera;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.ReturnFreeMemory();
        }

        var lens = Lens.Of(camera, _engine.Viewport.Aspect, blend);
        var time = _engine.Clock.Time - (1f - blend) * _engine.Clock.DeltaTime;
        _gatherer.Gather(lens, time, blend);
        DrawToWindow(lens, time, mayShadeLate);
        ReturnFreeMemoryOnceSettled();
    }

    /// <summary>
    /// Smooths the edges of the picture drawn last and puts it in the window, where its level asks for that. Software
    /// drawing fills in the picture's pixels on other threads until this call, which waits for them.
    /// </summary>
    public void Smooth()
    {
        if (!_isRough)
            return;

        _isRough = false;
        using var state = new BorrowedState(_gl);
        _edges.Draw(_smoothTarget!, state.Framebuffer);
    }

    /// <summary>A sprite's pixels as premultiplied red, green, blue and alpha, the top row first.</summary>
    public byte[] RenderSprite(ModelSprite sprite, int width, int height)
    {
        using var state = new BorrowedState(_gl);
        return new SpritePainter(_gl, _pipeline).Paint(sprite, width, height);
    }

    public void Dispose()
    {
        _pipeline.Dispose();
        _edges.Dispose();
        _smoothTarget?.Dispose();
        _gl.Dispose();
    }

    private void DrawToWindow(in Lens lens, double time, bool mayShadeLate)
    {
        var (world, viewport) = (_engine.Graphics, _engine.Viewport);
        using var state = new BorrowedState(_gl);
        var target = SmoothTarget();
        var framebuffer = target?.Framebuffer ?? state.Framebuffer;
        _pipeline.Draw(_list, new Shot(lens, world.Lighting, framebuffer, viewport.PixelWidth, viewport.PixelHeight)
        {
            Background = world.Lighting.Background,
            Shadows = world.Quality,
            UnitsHigh = Viewport.Height,
            IsSmoothed = target is not null,
            Time = time,
            MayShadeLate = mayShadeLate,
        });

        _isRough = target is not null;
    }

    /// <summary>
    /// Hands the memory that a new scene or quality took to build and then freed back to the system, on the first
    /// frame that sends nothing new to the graphics card.
    /// </summary>
    private void ReturnFreeMemoryOnceSettled()
    {
        var uploads = _pipeline.Uploads - _uploads;
        _uploads = _pipeline.Uploads;
        if (uploads >= UploadsOfANewScene || _drawnQuality != _engine.Graphics.Quality)
        {
            _isSettling = true;
            _drawnQuality = _engine.Graphics.Quality;
        }
        else if (_isSettling && uploads == 0)
        {
            _isSettling = false;
            NativeHeap.ReturnFreeMemory();
        }
    }

    /// <summary>Takes the next step of the rehearsal, which starts afresh for each quality.</summary>
    private void Rehearse()
    {
        // The very first frame is left alone, since the player is waiting for it.
        if (_rehearsed?.Quality != _engine.Graphics.Quality)
        {
            _rehearsed = (_engine.Graphics.Quality, 0);
            return;
        }

        var (quality, step) = _rehearsed.Value;
        _rehearsed = (quality, step + 1);
        if (step < Rehearsal.Scenes.Count)
        {
            _list.Clear();
            Rehearsal.Scenes[step](_list);
            DrawToWindow(Rehearsal.Lens, time: 0, mayShadeLate: false);
            Smooth();
        }
        else if (step == Rehearsal.Scenes.Count)
        {
            RenderSprite(Rehearsal.Icon, RehearsedIconSize, RehearsedIconSize);
        }
    }

    /// <summary>The picture that the highest quality is drawn to before its edges are smoothed; none for the others.</summary>
    private RenderTarget? SmoothTarget()
    {
        var (width, height) = (_engine.Viewport.PixelWidth, _engine.Viewport.PixelHeight);
        var isWanted = _engine.Graphics.Quality == QualityLevel.High;
        if (!isWanted || _smoothTarget?.Width != width || _smoothTarget.Height != height)
        {
            _smoothTarget?.Dispose();
            _smoothTarget = isWanted ? new RenderTarget(_gl, width, height, isSampled: true) : null;
        }

        return _smoothTarget;
    }
}
