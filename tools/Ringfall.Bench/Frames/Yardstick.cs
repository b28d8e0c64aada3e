using Raylib_cs;

namespace Ringfall.Bench.Frames;

/// <summary>A plain scene that shows how fast this machine draws: lit, textured ground and 100 lit spheres.</summary>
internal sealed class Yardstick : IDisposable
{
    private const int SpheresPerSide = 10;
    private const int Segments = 16;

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
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginMode3D(_camera);
        Raylib.DrawMesh(_ground, _material, Matrix4x4.Identity);
        for (var i = 0; i < SpheresPerSide * SpheresPerSide; i++)
        {
            var (row, column) = int.DivRem(i, SpheresPerSide);
            Raylib.DrawMesh(_sphere, _material, Raymath.MatrixTranslate(column * 2f - 9f, 0.5f, row * 1.5f - 7f));
        }

        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(_ground);
        Raylib.UnloadMesh(_sphere);
        Raylib.UnloadMaterial(_material);
    }
}
