/*
 * Brackets 3D drawing in the middle of raylib's 2D drawing. The constructor flushes the 2D batch,
 * records part of the OpenGL state and sets what the 3D passes start from; Dispose puts the
 * recorded part back and sets the rest to fixed values. Both must run on the thread that has the
 * OpenGL context.
 */
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>Takes OpenGL over from the 2D drawing, and hands it back as it was found.</summary>
internal readonly struct BorrowedState : IDisposable
{
    private readonly GL _gl;
    private readonly bool _wasClipping;
    private readonly bool _wasCulling;
    private readonly (GLEnum Source, GLEnum Target, GLEnum SourceAlpha, GLEnum TargetAlpha) _blending;
    private readonly (int X, int Y, uint Width, uint Height) _viewport;

    public BorrowedState(GL gl)
    {
        // Raylib queues its shapes, so those already asked for must be drawn now, before the state
        // changes under them.
        Rlgl.DrawRenderBatchActive();

        _gl = gl;
        _wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        _wasCulling = gl.IsEnabled(EnableCap.CullFace);
        _blending = (
            (GLEnum)gl.GetInteger(GetPName.BlendSrcRgb), (GLEnum)gl.GetInteger(GetPName.BlendDstRgb),
            (GLEnum)gl.GetInteger(GetPName.BlendSrcAlpha), (GLEnum)gl.GetInteger(GetPName.BlendDstAlpha));
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        _viewport = (viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        // The 2D drawing may itself go to a framebuffer other than the screen's, so passes with
        // targets of their own need this one to return to.
        Framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // This suits premultiplied colours; it takes effect only once a pass enables blending.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        // From here to the enabling of blending the values are fixed, not recorded ones.
        _gl.BindVertexArray(0);
        _gl.UseProgram(0);
        _gl.FrontFace(FrontFaceDirection.Ccw);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(_blending.Source, _blending.Target, _blending.SourceAlpha, _blending.TargetAlpha);
        // The constructor turned clipping off and culling on, so each needs undoing only if it was
        // the other way before.
        if (_wasClipping)
            _gl.Enable(EnableCap.ScissorTest);
        if (!_wasCulling)
            _gl.Disable(EnableCap.CullFace);
    }
}
