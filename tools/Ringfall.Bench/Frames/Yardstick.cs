using Raylib_cs;
using Ringfall.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ringfall.Bench.Frames;

/// <summary>A plain scene that shows how fast this machine draws: lit, textured ground and 100 lit spheres.</summary>
internal sealed class Yardstick : IDisposable
{
    private const int SpheresPerSide = 10;
    private const int Segments = 16;
    private const int Spheres = SpheresPerSide * SpheresPerSide;

    // A sphere fills about 1,300 pixels at 720 lines; the nearer ones hide a little of those behind them.
    private const double FewestSpherePixelsPerLine = 500.0 / 720;
    private const double LeastGroundShare = 0.5;
    private const double LeastCheckShare = 0.15;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec2 uv;
        out vec3 normal;
        void main()
        {
            uv = vertexTexCoord;
            normal = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec3 normal;
        uniform sampler2D texture0;
        out vec4 pixel;
        void main()
        {
            float light = 0.4 + 0.6 * max(dot(normalize(normal), normalize(vec3(0.4, 1.0, 0.3))), 0.0);
            pixel = vec4(texture(texture0, uv).rgb * light, 1.0);
        }
        """;

    private readonly Camera3D _camera =
        new(new Vector3(0f, 20f, 8f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);

    private readonly Mesh _ground = Raylib.GenMeshPlane(100f, 100f, 1, 1);
    private readonly Mesh _sphere = Raylib.GenMeshSphere(0.5f, Segments, Segments);
    private readonly Material _material = Raylib.LoadMaterialDefault();

    public Yardstick()
    {
        var checks = Raylib.GenImageChecked(256, 256, 8, 8, Color.Lime, Color.Beige);
        Raylib.SetMaterialTexture(ref _material, MaterialMapIndex.Albedo, Raylib.LoadTextureFromImage(checks));
        Raylib.UnloadImage(checks);
        _material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    }

    public void Present()
    {
        Raylib.BeginDrawing();
        Draw(null, null);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Draws a frame that counts the pixels of each sphere and of the ground, and fails unless every sphere is in
    /// the picture and the ground shows both colours of its texture. Saves the frame when given a path.
    /// </summary>
    public unsafe void Check(string? picture)
    {
        using var gl = GlLoader.Load();
        var counted = new uint[Spheres + 1];
        var queries = new uint[counted.Length];
        gl.GenQueries(queries);

        Raylib.BeginDrawing();
        Draw(gl, queries);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        for (var i = 0; i < counted.Length; i++)
            gl.GetQueryObject(queries[i], QueryObjectParameterName.Result, out counted[i]);

        gl.DeleteQueries(queries);
        var (lime, beige) = CountChecks(new ReadOnlySpan<Color>(image.Data, image.Width * image.Height));
        if (picture is not null)
            Raylib.ExportImage(image, picture);

        var pixels = (double)image.Width * image.Height;
        var fewest = FewestSpherePixelsPerLine * image.Height;
        Raylib.UnloadImage(image);

        var missing = counted.Skip(1).Count(count => count < fewest);
        if (missing > 0 || counted[0] < LeastGroundShare * pixels
            || lime < LeastCheckShare * pixels || beige < LeastCheckShare * pixels)
        {
            throw new InvalidOperationException(
                $"The yardstick does not draw all of its work: {missing} of {Spheres} spheres show fewer than "
                + $"{fewest:0} pixels, the ground has {counted[0]} of {pixels} pixels, and the texture's two "
                + $"colours fill {lime} and {beige}.");
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_ground);
        Raylib.UnloadMesh(_sphere);
        Raylib.UnloadMaterial(_material);
    }

    /// <summary>Pixels near each of the two colours of the checks, lit from any side.</summary>
    private static (int Lime, int Beige) CountChecks(ReadOnlySpan<Color> pixels)
    {
        var (lime, beige) = (0, 0);
        foreach (var pixel in pixels)
        {
            if (pixel.G > 40 && pixel.R < pixel.G / 4 && pixel.B < pixel.G / 2)
                lime++;
            else if (pixel.B > 40 && pixel.R > pixel.G && pixel.G > pixel.B && pixel.B > pixel.R / 2)
                beige++;
        }

        return (lime, beige);
    }

    /// <summary>Draws the scene, counting the pixels of each draw when given queries: the ground's first.</summary>
    private void Draw(GL? gl, uint[]? queries)
    {
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginMode3D(_camera);
        for (var i = 0; i <= Spheres; i++)
        {
            if (queries is not null)
                gl!.BeginQuery(QueryTarget.SamplesPassed, queries[i]);

            if (i == 0)
            {
                Raylib.DrawMesh(_ground, _material, Matrix4x4.Identity);
            }
            else
            {
                var (row, column) = int.DivRem(i - 1, SpheresPerSide);
                Raylib.DrawMesh(_sphere, _material, Raymath.MatrixTranslate(column * 2f - 9f, 0.5f, row * 1.5f - 7f));
            }

            if (queries is not null)
                gl!.EndQuery(QueryTarget.SamplesPassed);
        }

        Raylib.EndMode3D();
    }
}
