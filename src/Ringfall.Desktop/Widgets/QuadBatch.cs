using System.Runtime.InteropServices;
using Raylib_cs;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>Collects a frame's quads and draws them with one shader, in one call for each texture and clip.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int AttributeCount = 6;

    private readonly List<Corner> _corners = [];
    private readonly List<Run> _runs = [];
    private readonly Shader _shader;
    private readonly int _screenSize;
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public QuadBatch(ContentIndex content)
    {
        _shader = Raylib.LoadShaderFromMemory(
            content.Get("Shaders/Widget.vert").ReadText(), content.Get("Shaders/Widget.frag").ReadText());
        _screenSize = Raylib.GetShaderLocation(_shader, "screenSize");
        if (_screenSize < 0)
            throw new ContentException("The widget shader does not compile.");
    }

    public void Clear()
    {
        _corners.Clear();
        _runs.Clear();
    }

    public void Add(in Quad quad, in Pen pen)
    {
        var (area, scale) = (quad.Area, pen.Scale);
        if (area.IsEmpty)
            return;

        var half = area.Size * scale / 2f;
        var radius = MathF.Min(quad.Radius * scale, MathF.Min(half.X, half.Y));
        var corner = new Corner
        {
            Kind = new Vector2(quad.Picture.Texture == 0 ? 0f : 1f, pen.IsGreyed ? 1f : 0f),
            Outline = quad.IsShaped ? new Vector4(half, radius, quad.Border * scale) : Vector4.Zero,
            Finish = new Vector4(quad.Softness * scale, quad.Lip * scale, quad.Gloss, quad.Turn),
            BorderColor = quad.BorderColor,
        };

        // An edge between pixels needs one pixel more to fade out in.
        var shown = quad.Shown ?? (quad.IsShaped && !pen.IsAtRest ? area.Inset(-1f / scale) : area);
        ReadOnlySpan<Vector2> shares = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        BeginRun(quad.Picture.Texture, pen.Clip);
        foreach (var share in shares)
        {
            var point = shown.Min + share * shown.Size;
            var inArea = (point - area.Min) / area.Size;
            corner.Position = Vector2.Transform(point, pen.ToPixels);
            corner.Uv = quad.Picture.Uv.Min + inArea * quad.Picture.Uv.Size;
            corner.Color = Vector4.Lerp(quad.Bottom, quad.Top, inArea.Y);
            corner.Local = (point - area.Center) * scale;
            _corners.Add(corner);
        }
    }

    public void Submit(Vector2 screenSize)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.SetShaderValue(_shader, _screenSize, screenSize, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableScissorTest();
        Upload();

        for (var i = 0; i < _runs.Count; i++)
        {
            var (start, texture, clip) = _runs[i];
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            Rlgl.EnableTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : texture);
            Rlgl.DrawVertexArray(start, (i + 1 < _runs.Count ? _runs[i + 1].Start : _corners.Count) - start);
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
        Raylib.UnloadShader(_shader);
    }

    /// <summary>Goes on with the last run where it can; a quad without a texture goes with any.</summary>
    private void BeginRun(uint texture, Rect clip)
    {
        if (_runs is not [.., var last] || last.Clip != clip || (texture != 0 && last.Texture != texture))
            _runs.Add(new Run(_corners.Count, texture, clip));
    }

    private void Upload()
    {
        if (_corners.Capacity > _capacity)
        {
            _capacity = _corners.Capacity;
            Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Corner), true);
            for (var i = 0; i < AttributeCount; i++)
            {
                Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, sizeof(Corner), i * sizeof(Vector4));
                Rlgl.EnableVertexAttribute((uint)i);
            }
        }

        fixed (Corner* corners = CollectionsMarshal.AsSpan(_corners))
            Rlgl.UpdateVertexBuffer(_buffer, corners, _corners.Count * sizeof(Corner), 0);
    }

    private readonly record struct Run(int Start, uint Texture, Rect Clip);

    /// <summary>A vertex, laid out as Widget.vert reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Corner
    {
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
