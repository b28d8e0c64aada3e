using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Takes a draw list through the passes: shadows, solid things, translucent things, outlines.</summary>
internal sealed class Pipeline : IDisposable
{
    // High softens the shadows of the same map: a finer one would cost a third more of its frame.
    private const int ShadowSize = 1024;
    private const float ShadowOffsetTexels = 1.2f;
    private const float FootShade = 0.3f;

    // Shaders get the time as a float, which would coarsen over a long evening.
    private const double TimePeriod = 3400;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) with { Translation = new(0.5f) };

    private readonly GL _gl;
    private readonly MeshPainter _painter;
    private readonly QuadPass _quads;
    private readonly OutlinePass _outlines;
    private readonly CutCapPass _caps;
    private readonly uint _uniforms;
    private readonly List<(float Order, int Index)> _visible = [];

    // The sun's view goes to two maps in turn: a picture may take its shadows from the map of the picture before,
    // which the drawing threads have finished, while they draw its own.
    private ShadowPass[]? _shadows;
    private int _nextShadows;
    private (ShadowPass Map, SunView View)? _lastShadows;

    public Pipeline(GL gl, GameEngine engine)
    {
        _gl = gl;
        _painter = new MeshPainter(gl, engine);
        _quads = new QuadPass(gl, engine.Content);
        _outlines = new OutlinePass(gl, _painter);
        _caps = new CutCapPass(gl, _painter);
        _uniforms = gl.GenBuffer();
    }

    /// <summary>How many meshes, textures and shaders have gone to the graphics card, from the start.</summary>
    public int Uploads => _painter.Uploads;

    public void Draw(DrawList list, in Shot shot)
    {
        _painter.Quality = shot.Shadows;
        _painter.IsSmoothed = shot.IsSmoothed;
        var uniforms = UniformsOf(shot);
        if (shot.Shadows != QualityLevel.Low)
            DrawShadows(list, shot, ref uniforms);

        Upload(uniforms);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, shot.Framebuffer);
        _gl.Viewport(0, 0, (uint)shot.Width, (uint)shot.Height);
        _gl.ClearColor(shot.Background.R, shot.Background.G, shot.Background.B, shot.Background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        // Software OpenGL shades vertices on this thread and pixels on others, which start at each flush.
        DrawSolid(list, shot.Lens, figures: false);
        _gl.Flush();
        DrawSolid(list, shot.Lens, figures: true);

        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        _quads.Draw(list.GroundQuads);
        DrawTranslucent(list, shot.Lens);
        _outlines.Draw(list.Outlined);
        _quads.Draw(list.AirQuads);
        _gl.DepthMask(true);
        _gl.Flush();

        _painter.FreeIdle();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _quads.Dispose();
        foreach (var shadows in _shadows ?? [])
            shadows.Dispose();

        _gl.DeleteBuffer(_uniforms);
    }

    private static FrameUniforms UniformsOf(in Shot shot) => new()
    {
        WorldToClip = shot.Lens.WorldToClip,
        Eye = shot.Lens.Eye,
        Time = (float)(shot.Time % TimePeriod),
        TowardSun = -shot.Lighting.SunDirection.Normalized(),
        SunColor = shot.Lighting.Sun.ToVector().AsVector3(),
        SkyColor = shot.Lighting.Sky.ToVector().AsVector3(),
        BounceColor = shot.Lighting.Bounce.ToVector().AsVector3(),
        FogColor = shot.Lighting.Background.ToVector().AsVector3(),
        FogStart = shot.Lighting.FogStart,
        FogEnd = shot.Lighting.FogEnd,
        FootShade = shot.HasGround ? FootShade : 0f,
        ClipPerUnit = new Vector2((float)shot.Height / shot.Width, 1f) * 2f / shot.UnitsHigh,
    };

    private void DrawShadows(DrawList list, in Shot shot, ref FrameUniforms uniforms)
    {
        _shadows ??= [new ShadowPass(_gl, ShadowSize), new ShadowPass(_gl, ShadowSize)];
        var map = _shadows[_nextShadows];
        _nextShadows = 1 - _nextShadows;

        var view = SunView.Of(shot.Lens, shot.Lighting.SunDirection, ShadowSize);
        Upload(uniforms with { WorldToClip = view.Sun.WorldToClip });
        map.Draw(list, shot, _painter);

        var (used, usedView) = shot.MayShadeLate && _lastShadows is { } last && last.View.Covers(view)
            ? last
            : (map, view);
        _lastShadows = (map, view);
        used.Bind();
        uniforms.WorldToShadow = usedView.Sun.WorldToClip * ClipToTexture;
        uniforms.ShadowOffset = usedView.TexelSize * ShadowOffsetTexels;
        uniforms.ShadowTexel = 1f / ShadowSize;
    }

    private void DrawSolid(DrawList list, in Lens lens, bool figures)
    {
        foreach (var (_, index) in Visible(list, lens, opaque: true))
        {
            var item = list.Items[index];
            if (item.IsFigure != figures)
                continue;

            if (item.MasksOutline)
                DrawMarked(item);
            else
                _painter.Draw(item);

            if (item.IsCut)
                _caps.Draw(item, list);
        }
    }

    /// <summary>Draws an item and marks the stencil wherever it covers, in front of other things or behind them.</summary>
    private void DrawMarked(in DrawItem item)
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        _painter.Draw(item);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawTranslucent(DrawList list, in Lens lens)
    {
        foreach (var (_, index) in Visible(list, lens, opaque: false))
        {
            var item = list.Items[index];
            if (item.Material.Shading == Shading.Barrier)
                _gl.Disable(EnableCap.CullFace);

            _painter.Draw(item);
            _gl.Enable(EnableCap.CullFace);
        }
    }

    /// <summary>Solid things come highest first, to hide what lies under them early; translucent ones lowest.</summary>
    private List<(float Order, int Index)> Visible(DrawList list, in Lens lens, bool opaque)
    {
        _visible.Clear();
        for (var i = 0; i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            if (item.Material.IsOpaque == opaque && lens.MaySee(item.Bounds))
                _visible.Add((opaque ? -item.Bounds.Max.Y : item.Bounds.Max.Y, i));
        }

        _visible.Sort();
        return _visible;
    }

    private void Upload(in FrameUniforms uniforms)
    {
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniforms);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in uniforms), GLEnum.StreamDraw);
    }
}
