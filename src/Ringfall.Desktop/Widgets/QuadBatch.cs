/*
 * Turns quads and triangles into vertices already in screen pixels, and hands them to QuadRuns,
 * which groups them into draw calls. A frame goes through Clear, then the Add methods from back to
 * front, then Submit, which orders the runs, uploads them and draws each one. Small quads share
 * one full shader so that they can share calls, while large ones choose a cheaper shader and may
 * be cut into a rim and a plain middle. The vertex array is made with the object, so a graphics
 * context must exist by then.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>
/// Collects a frame's quads and draws them in as few calls as their textures and clips allow. Software OpenGL
/// pays for every branch of a shader on every pixel, so large areas get a shader with only what they need.
/// </summary>
internal sealed unsafe class QuadBatch(ContentIndex content) : IDisposable
{
    private const int AttributeCount = 6;

    /// <summary>The number of pixels from which a cheaper shader is worth a call of its own.</summary>
    private const float LargeArea = 3000f;

    /// <summary>
    /// Two anticlockwise triangles, as shares of a part's size from its lower left.
    /// </summary>
    private static readonly Vector2[] CornerShares = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly QuadRuns<Corner> _runs = new();
    private readonly WidgetShaders _shaders = new(content);
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    /// <summary>
    /// Submit leaves the runs in place, so without this call the last frame's quads would be drawn
    /// again.
    /// </summary>
    public void Clear() => _runs.Clear();

    public void Add(in Quad quad, in Pen pen)
    {
        // AddPart divides by the area's size, so an empty area must stop here.
        if (quad.Area.IsEmpty)
            return;

        // An edge between pixels needs one pixel more to fade out in.
        var pixel = 1f / pen.Scale;
        // A given fill is kept exactly. Otherwise only a shaped quad off the pixel grid grows, by
        // one pixel on each side.
        var shown = quad.Shown ?? (quad.IsShaped && !pen.IsAtRest ? quad.Area.Inset(-pixel) : quad.Area);
        if (!IsLarge(shown, pixel))
        {
            // Runs join only when their shader parts are equal, so asking for all of them lets
            // small quads of different kinds share a call.
            AddPart(quad, shown, ShaderParts.All, pen);
            return;
        }

        var needs = (quad.Picture.Texture != 0 ? ShaderParts.Picture : ShaderParts.None)
            | (quad.IsShaped ? ShaderParts.Shape : ShaderParts.None)
            | (quad.HasFinish || pen.IsGreyed ? ShaderParts.Finish : ShaderParts.None);
        // Cutting the middle to what is shown keeps a partial fill from being drawn past its end.
        var middle = quad.Middle(margin: pixel).Intersect(shown);
        if (quad is { IsShaped: true, HasFinish: false } && pen.IsUpright && IsLarge(middle, pixel))
            AddRimAndMiddle(quad, shown, middle, needs, pen);
        else
            AddPart(quad, shown, needs, pen);
    }

    /// <param name="points">Three to a triangle, anticlockwise.</param>
    public void AddTriangles(ReadOnlySpan<ColoredPoint> points, in Pen pen)
    {
        // The bounds start inside out so that the first point sets both. QuadRuns needs them in
        // pixels to tell whether a piece overlaps what was drawn before.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (position, _) in points)
        {
            var pixel = Vector2.Transform(position, pen.ToPixels);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        _runs.Begin(texture: 0, pen.Clip, ShaderParts.None, Rect.Between(min, max));
        foreach (var (position, color) in points)
            _runs.Add(new Corner { Position = Vector2.Transform(position, pen.ToPixels), Color = color });
    }

    public void Submit(Vector2 screenSize)
    {
        // The colours are already multiplied by their alpha, so the blending must not do it again.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _shaders.SetScreenSize(screenSize);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableScissorTest();
        // Ordering gives each run its start and length and fills the array that Upload reads, so
        // it comes before both the upload and the loop.
        _runs.Order();
        Upload();

        for (var i = 0; i < _runs.Count; i++)
        {
            var run = _runs[i];
            var scissor = QuadRuns<Corner>.Scissor(run.Clip);
            _shaders.Use(run.Parts);
            Rlgl.Scissor((int)scissor.Min.X, (int)scissor.Min.Y, (int)scissor.Width, (int)scissor.Height);
            // A run without a picture still binds a texture, the default one.
            Rlgl.EnableTexture(run.Texture == 0 ? Rlgl.GetTextureIdDefault() : run.Texture);
            Rlgl.DrawVertexArray(run.Start, run.Length);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        _shaders.Dispose();
    }

    /// <summary>
    /// The area is in units, and pixel is the size of one pixel in units. At 2 pixels to a unit the
    /// limit is 3000 / 4 = 750 square units.
    /// </summary>
    private static bool IsLarge(Rect area, float pixel) => area.Width * area.Height >= LargeArea * pixel * pixel;

    /// <summary>
    /// The strips below and above take the full width, and the side strips only the middle's
    /// height, so no pixel is blended twice. A 100 by 60 quad with an 80 by 40 middle gives 1000 +
    /// 1000 + 400 + 400 around 3200, which is 6000 in all.
    /// </summary>
    private void AddRimAndMiddle(in Quad quad, Rect whole, Rect middle, ShaderParts needs, in Pen pen)
    {
        var (left, right) = (middle.Min.X - whole.Min.X, whole.Max.X - middle.Max.X);
        AddPart(quad, Rect.Between(whole.Min, whole.Max with { Y = middle.Min.Y }), needs, pen);
        AddPart(quad, Rect.Between(whole.Min with { Y = middle.Max.Y }, whole.Max), needs, pen);
        AddPart(quad, new Rect(whole.Min.X, middle.Min.Y, left, middle.Height), needs, pen);
        AddPart(quad, new Rect(middle.Max.X, middle.Min.Y, right, middle.Height), needs, pen);
        // The middle is left out when something will cover it or when both its colours are fully
        // transparent.
        if (!quad.IsMiddleHidden && quad.Top.W + quad.Bottom.W > 0f)
            AddPart(quad, middle, needs & ~ShaderParts.Shape, pen);
    }

    private void AddPart(in Quad quad, Rect part, ShaderParts parts, in Pen pen)
    {
        // Everything is measured against the quad's whole area, not the part, so gradients,
        // pictures and corners run on unbroken across the cuts.
        var (area, scale) = (quad.Area, pen.Scale);
        var half = area.Size * scale / 2f;
        // A radius of 50 on 80 by 40 pixels becomes 20, half the shorter side.
        var radius = MathF.Min(quad.Radius * scale, MathF.Min(half.X, half.Y));
        var corner = new Corner
        {
            Kind = new Vector2(quad.Picture.Texture == 0 ? 0f : 1f, pen.IsGreyed ? 1f : 0f),
            Outline = quad.IsShaped ? new Vector4(half, radius, quad.Border * scale) : Vector4.Zero,
            Finish = new Vector4(quad.Softness * scale, quad.Lip * scale, quad.Gloss, quad.Turn),
            BorderColor = quad.BorderColor,
        };

        _runs.Begin(quad.Picture.Texture, pen.Clip, parts, part.Transform(pen.ToPixels));
        foreach (var share in CornerShares)
        {
            var point = part.Min + share * part.Size;
            // Goes slightly below 0 and above 1 where the part was grown by a pixel; the picture's
            // place and the colour then run on past the edge.
            var inArea = (point - area.Min) / area.Size;
            corner.Position = Vector2.Transform(point, pen.ToPixels);
            corner.Uv = quad.Picture.Uv.Min + inArea * quad.Picture.Uv.Size;
            corner.Color = Vector4.Lerp(quad.Bottom, quad.Top, inArea.Y);
            corner.Local = (point - area.Center) * scale;
            _runs.Add(corner);
        }
    }

    private void Upload()
    {
        // The buffer only ever grows. A new one needs its attributes set again, and these are
        // stored in the vertex array that Submit has enabled before this call.
        if (_runs.Capacity > _capacity)
        {
            _capacity = _runs.Capacity;
            Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Corner), true);
            for (var i = 0; i < AttributeCount; i++)
            {
                Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, sizeof(Corner), i * sizeof(Vector4));
                Rlgl.EnableVertexAttribute((uint)i);
            }
        }

        fixed (Corner* corners = _runs.Ordered)
            Rlgl.UpdateVertexBuffer(_buffer, corners, _runs.Ordered.Length * sizeof(Corner), 0);
    }

    /// <summary>A vertex, laid out as Widget.vert reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Corner
    {
        /// <summary>
        /// The fields fill six groups of four floats, one to an attribute: Position with Uv, Color,
        /// Local with Kind, then the last three. A change of order or size must be matched in
        /// AttributeCount and Widget.vert.
        /// </summary>
        public Vector2 Position;
        public Vector2 Uv;
        public Vector4 Color;
        public Vector2 Local;
        public Vector2 Kind;
        public Vector4 Outline;
        public Vector4 Finish;
        public Vector4 BorderColor;
    }
}
