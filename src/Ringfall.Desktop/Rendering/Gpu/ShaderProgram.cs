/*
 * Builds an OpenGL program from two shader files and looks up the uniforms that the passes set.
 * Both stages get the same preamble: the version, the switches as defines, and the shared
 * Frame.glsl. A shader that does not compile or link raises a ContentException with the driver's
 * message. The constructor leaves the new program in use.
 */
using Ringfall.Engine.Assets;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Gpu;

/// <summary>A vertex and a fragment shader from the content folder, compiled with a set of switches.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// The shadow map has to be bound to this texture unit before drawing.
    /// </summary>
    public const int ShadowMapUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, ContentIndex content, string vertex, string fragment, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Extensions that a driver lacks are left out, and the shaders see which ones it has.
        var preamble = string.Join('\n', [
            "#version 330", "#extension GL_ARB_derivative_control : enable",
            .. defines.Select(name => $"#define {name}"), Read("Frame.glsl"), "#line 1\n"]);
        // The version must come before any other code, so the preamble goes first; its closing
        // line directive makes the driver's errors count from the top of the shader's own file.
        Attach(ShaderType.VertexShader, preamble + Read($"{vertex}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Read($"{fragment}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException($"The shaders {vertex} and {fragment} fail: {gl.GetProgramInfoLog(_handle)}");

        // Uniform1 writes to the program in use, so this must come before it.
        Use();
        gl.Uniform1(Locate("shadowMap"), ShadowMapUnit);
        (Pose, Tint, Tints) = (Locate("pose"), Locate("tint"), Locate("tints"));
        (CuttingPlane, Measure) = (Locate("cuttingPlane"), Locate("measure"));

        string Read(string file) => content.Get($"Shaders/{file}").ReadText();
    }

    /// <summary>
    /// A location is -1 where the shaders lack the uniform or do not use it; OpenGL ignores writes
    /// there, so one class can serve different shaders.
    /// </summary>
    public int Pose { get; }

    public int Tint { get; }

    public int Tints { get; }

    public int CuttingPlane { get; }

    public int Measure { get; }

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ContentException($"A {type} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader; OpenGL keeps it while it is attached and frees it with the
        // program.
        _gl.DeleteShader(shader);
    }
}
