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
    private const uint EdgeSamples = 4;

    private readonly GameEngine _engine;
    private readonly GL _gl = GlLoader.Load();
    private readonly Pipeline _pipeline;
    private readonly DrawList _list = new();
    private readonly PropsInView _props = new();
    private readonly ParticleShapes _particles = new();
    private RenderTarget? _smoothTarget;

    public SceneRenderer(GameEngine engine)
    {
        _engine = engine;
        _pipeline = new Pipeline(_gl, engine);
        engine.Graphics.IsWatched = true;
    }

    /// <summary>Fills the window with the scene, a share of the way from the last tick but one to the last.</summary>
    public void Draw(float blend)
    {
        var (world, viewport) = (_engine.Graphics, _engine.Viewport);
        if (world.MainCamera is not { } camera)
        {
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        using var state = new BorrowedState(_gl);
        var target = SmoothTarget();
        var lens = Lens.Of(camera, viewport.Aspect, blend);
        var framebuffer = target?.Framebuffer ?? state.Framebuffer;
        var shot = new Shot(lens, world.Lighting, framebuffer, viewport.PixelWidth, viewport.PixelHeight)
        {
            Background = world.Lighting.Background,
            Shadows = world.Quality,
            UnitsHigh = Viewport.Height,
            Time = _engine.Clock.Time - (1f - blend) * _engine.Clock.DeltaTime,
        };

        Gather(camera, shot, blend);
        _pipeline.Draw(_list, shot);
        target?.CopyTo(state.Framebuffer);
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
        _smoothTarget?.Dispose();
        _gl.Dispose();
    }

    private static bool Shows(Camera camera, MeshRenderer renderer) =>
        renderer is { IsRunning: true, Mesh.TriangleCount: > 0 } && camera.Sees(renderer.Owner);

    private void Gather(Camera camera, in Shot shot, float blend)
    {
        var world = _engine.Graphics;
        _list.Clear();
        GatherMeshes(camera, blend);
        _props.Gather(_list, shot.Lens);
        if (world.Quality == QualityLevel.Low)
            _props.AddBlobShadows(_list, shot.Lighting);

        for (var i = 0; i < world.Outlines.Count; i++)
            GatherOutline(world.Outlines[i], camera, shot.Lens, blend);

        for (var i = 0; i < world.Emitters.Count; i++)
        {
            if (world.Emitters[i].IsPlaying && camera.Sees(world.Emitters[i].Owner))
                _particles.Add(_list, shot.Lens, world.Emitters[i], shot.Time, blend);
        }
    }

    private void GatherMeshes(Camera camera, float blend)
    {
        var renderers = _engine.Graphics.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (Shows(camera, renderers[i]))
                _list.Items.Add(_list.ItemOf(renderers[i], blend));
        }
    }

    private void GatherOutline(Outline outline, Camera camera, in Lens lens, float blend)
    {
        // Most figures stand in the open, where these modes would cost two passes and show nothing.
        var needsCover = outline.OutlineMode is Outline.Mode.OutlineHidden or Outline.Mode.SilhouetteOnly;
        if (needsCover && !_props.MayHide(outline.Owner.Position, lens.Eye))
            return;

        for (var i = 0; i < outline.Renderers.Count; i++)
        {
            if (!Shows(camera, outline.Renderers[i]))
                continue;

            var item = _list.ItemOf(outline.Renderers[i], blend);
            if (item.Material.IsOpaque && lens.MaySee(item.Bounds))
                _list.Outlined.Add(new(item, outline.OutlineMode, outline.OutlineColor, outline.OutlineWidth));
        }
    }

    /// <summary>The multisampled picture that the highest quality is drawn to; none for the others.</summary>
    private RenderTarget? SmoothTarget()
    {
        var (width, height) = (_engine.Viewport.PixelWidth, _engine.Viewport.PixelHeight);
        var isWanted = _engine.Graphics.Quality == QualityLevel.High;
        if (!isWanted || _smoothTarget?.Width != width || _smoothTarget.Height != height)
        {
            _smoothTarget?.Dispose();
            _smoothTarget = isWanted ? new RenderTarget(_gl, width, height, EdgeSamples) : null;
        }

        return _smoothTarget;
    }
}
