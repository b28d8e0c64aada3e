using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Draws what the sun sees of the stretch of ground that is in the picture.</summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    private const float TallestReceiver = 5f;
    private const float ShortestReach = 14f;
    private const float ReachPerHeight = 3f;
    private const float DepthMargin = 60f;
    private const float SizeStep = 4f;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _map;

    public ShadowPass(GL gl, int size)
    {
        (_gl, Size) = (gl, size);
        _map = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _map);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        void Set(GLEnum name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public int Size { get; }

    /// <summary>The sun's view of all that a lens can see near the ground.</summary>
    public SunView Aim(in Lens lens, Vector3 sunDirection)
    {
        var rotation = Rotations.Look(sunDirection);
        var seen = SeenBy(lens, Quaternion.Conjugate(rotation));

        // With a steady size and whole texels, the edges of shadows do not crawl as the camera moves.
        var size = Vector2.Round(seen.Size.AsVector2() / SizeStep + Vector2.One) * SizeStep;
        var texel = size / Size;
        var corner = Vector2.Round(seen.Center.AsVector2() / texel) * texel - size / 2f;
        var box = new Bounds(
            new Vector3(corner, seen.Min.Z - DepthMargin), new Vector3(corner + size, seen.Max.Z + DepthMargin));
        return new SunView(Lens.Parallel(rotation, box), MathF.Max(texel.X, texel.Y), rotation, box);
    }

    public void Draw(DrawList list, in Shot shot, MeshPainter painter)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);

        // An empty rim keeps all that lies beyond the map in the sun.
        Span<int> clipping = stackalloc int[4];
        _gl.GetInteger(GetPName.ScissorBox, clipping);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1.5f, 2f);
        foreach (var item in list.Items)
        {
            if (!item.CastsShadow || !shot.Lens.MaySeeWithShadow(item.Bounds, shot.Lighting.SunDirection))
                continue;

            // The sun looks into a cut wall from above, and must be stopped by its inside.
            if (item.IsCut)
                _gl.Disable(EnableCap.CullFace);

            painter.DrawShape(item.HasCoarseShadow ? item.Coarse : item, item.Material.CuttingPlane);
            _gl.Enable(EnableCap.CullFace);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Scissor(clipping[0], clipping[1], (uint)clipping[2], (uint)clipping[3]);
    }

    /// <summary>Makes the map the one that lit faces look their shadows up in.</summary>
    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _map);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_map);
    }

    private static Bounds SeenBy(in Lens lens, Quaternion toSun)
    {
        var seen = Bounds.Empty;
        var reach = MathF.Max(ShortestReach, lens.Eye.Y * ReachPerHeight);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            var start = lens.Unproject(new Vector3(corner, -1f));
            var way = (lens.Unproject(new Vector3(corner, 1f)) - start).Normalized();
            var toGround = way.Y < 0f ? start.Y / -way.Y : reach;
            var toRoofs = way.Y < 0f ? (start.Y - TallestReceiver) / -way.Y : 0f;
            seen = seen
                .Including(toSun.Rotate(start + way * Math.Clamp(toGround, 0f, reach)))
                .Including(toSun.Rotate(start + way * Math.Clamp(toRoofs, 0f, reach)));
        }

        return seen;
    }
}

/// <summary>Where the sun looks from for a shadow map, and the world size of the map's texels.</summary>
/// <param name="Box">What the map covers, in the sun's own axes.</param>
internal readonly record struct SunView(Lens Sun, float TexelSize, Quaternion Rotation, Bounds Box)
{
    /// <summary>Half of the least margin that aiming leaves round what a lens sees.</summary>
    private const float LargestShift = 0.5f;

    /// <summary>
    /// Whether a map drawn from this view still covers all that the other view was aimed for: the same sun and
    /// texels, shifted by much less than the margin round what the lens sees.
    /// </summary>
    public bool Covers(in SunView other) =>
        Rotation == other.Rotation && Box.Size.AsVector2() == other.Box.Size.AsVector2()
        && Vector2.Distance(Box.Min.AsVector2(), other.Box.Min.AsVector2()) <= LargestShift;
}
