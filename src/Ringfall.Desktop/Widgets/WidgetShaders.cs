/*
 * Compiles one program for each combination of the switches up front, so that drawing only has to
 * pick one by its flags. Each program keeps its own screen size, so SetScreenSize writes to all of
 * them.
 */
using Raylib_cs;
using Ringfall.Engine.Assets;

namespace Ringfall.Desktop.Widgets;

/// <summary>The switches of Widget.frag.</summary>
[Flags]
internal enum ShaderParts
{
    None = 0,
    Picture = 1,
    Shape = 2,

    /// <summary>Lip, gloss, radial fill and greying.</summary>
    Finish = 4,
    All = Picture | Shape | Finish,
}

/// <summary>The widget shader, compiled for every combination of its parts.</summary>
internal sealed class WidgetShaders(ContentIndex content) : IDisposable
{
    /// <summary>
    /// The flags' value is the index: Picture | Finish is 1 + 4 and lies at 5.
    /// </summary>
    private readonly (Shader Shader, int ScreenSize)[] _variants =
        [.. Enumerable.Range(0, (int)ShaderParts.All + 1).Select(parts => Compile(content, (ShaderParts)parts))];

    public void SetScreenSize(Vector2 pixels)
    {
        foreach (var (shader, screenSize) in _variants)
            Raylib.SetShaderValue(shader, screenSize, pixels, ShaderUniformDataType.Vec2);
    }

    public void Use(ShaderParts parts) => Rlgl.EnableShader(_variants[(int)parts].Shader.Id);

    public void Dispose()
    {
        foreach (var (shader, _) in _variants)
            Raylib.UnloadShader(shader);
    }

    private static (Shader, int) Compile(ContentIndex content, ShaderParts parts)
    {
        // None is contained in every value and All only in 7, so a value of 3 defines NONE,
        // PICTURE and SHAPE.
        var switches = Enum.GetValues<ShaderParts>().Where(part => parts.HasFlag(part));
        var preamble = string.Concat(switches.Select(part => $"#define {part.ToString().ToUpperInvariant()}\n"));
        var shader = Raylib.LoadShaderFromMemory(Read("Widget.vert"), Read("Widget.frag"));
        var screenSize = Raylib.GetShaderLocation(shader, "screenSize");
        // A failed compile leaves Raylib's default shader, which lacks this uniform and gives -1.
        return screenSize >= 0 ? (shader, screenSize) : throw new ContentException("The widget shader fails.");

        // GLSL wants the version first, so the files must not bring their own.
        string Read(string file) => $"#version 330\n{preamble}{content.Get($"Shaders/{file}").ReadText()}";
    }
}
