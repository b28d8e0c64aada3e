/*
 * Turns a draw item into one draw call for the passes that share this painter. The public draw
 * methods choose a technique, a cutting plane and one number, and the private Draw does the rest:
 * it finds or compiles the shader variant, sets its uniforms and draws the mesh from one of two
 * caches. Programs stay until Dispose, while meshes and textures can go earlier through FreeIdle,
 * which Pipeline calls at the end of each picture.
 */
using System.Runtime.InteropServices;
using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine;
using Ringfall.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Ringfall.Engine.Graphics.Texture;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Draws single meshes, or copies of one mesh together, each with the smallest shader that serves.</summary>
internal sealed class MeshPainter(GL gl, GameEngine engine) : IDisposable
{
    /// <summary>
    /// Faces and hulls are cached apart, so a mesh that is both painted and outlined is uploaded
    /// twice and counts twice in Uploads.
    /// </summary>
    private readonly GpuCache<Mesh, GpuMesh> _faces = Copies(gl, engine.Clock, (packed, mesh) => packed.Faces(mesh));
    private readonly GpuCache<Mesh, GpuMesh> _hulls = Copies(gl, engine.Clock, (packed, mesh) => packed.Hull(mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(engine.Clock, source => new GpuTexture(gl, source));
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    private enum Technique
    {
        Lit,
        Textured,
        Unlit,
        Additive,
        Barrier,
        Depth,
        Outline,
    }

    /// <summary>Which shadows lit faces receive.</summary>
    public QualityLevel Quality { get; set; }

    /// <summary>
    /// True while the picture's edges are to be smoothed afterwards: soft shadows then cost one look-up, which
    /// neighbouring pixels take to either side, and the smoothing evens them out.
    /// </summary>
    public bool IsSmoothed { get; set; }

    /// <summary>How many meshes, textures and shaders have gone to the graphics card, from the start.</summary>
    public int Uploads => _faces.Uploads + _hulls.Uploads + _textures.Uploads + _programs.Count;

    public void Draw(in DrawItem item)
    {
        // Order matters here: the second case gets only lit materials with a texture, because the
        // first has taken those without.
        var technique = item.Material switch
        {
            { Shading: Shading.Lit, Texture: null } => Technique.Lit,
            { Shading: Shading.Lit } => Technique.Textured,
            { Shading: Shading.Additive } => Technique.Additive,
            { Shading: Shading.Barrier } => Technique.Barrier,
            _ => Technique.Unlit,
        };
        if (technique == Technique.Textured)
            _textures[item.Material.Texture!].Bind();

        // The last argument is one uniform with several uses: the texture size here, the outline's
        // width in DrawOutline, and 0 in DrawShape.
        Draw(item, technique, item.Material.CuttingPlane, item.Material.TextureSize);
    }

    /// <summary>Draws into depth and stencil alone.</summary>
    public void DrawShape(in DrawItem item, Vector4 cuttingPlane) => Draw(item, Technique.Depth, cuttingPlane, 0f);

    /// <summary>
    /// The colour replaces the item's tint and is not multiplied with it. OutlinePass passes a
    /// width of 0 to draw the mask and silhouettes.
    /// </summary>
    public void DrawOutline(in DrawItem item, Rgba color, float width) =>
        Draw(item with { Tint = color }, Technique.Outline, item.Material.CuttingPlane, width);

    public void FreeIdle()
    {
        _faces.FreeIdle();
        _hulls.FreeIdle();
        _textures.FreeIdle();
    }

    public void Dispose()
    {
        _faces.Dispose();
        _hulls.Dispose();
        _textures.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static GpuCache<Mesh, GpuMesh> Copies(GL gl, GameClock clock, Func<PackedMesh, Mesh, PackedMesh> pack)
    {
        // One PackedMesh is handed to pack for each mesh of this cache, so GpuMesh has to take
        // what it needs before the next mesh is packed.
        var packed = new PackedMesh();
        return new GpuCache<Mesh, GpuMesh>(clock, mesh => new GpuMesh(gl, pack(packed, mesh), mesh.Copies));
    }

    /// <summary>
    /// The pose must hold at least one matrix, since the first decides the winding below.
    /// </summary>
    private void Draw(in DrawItem item, Technique technique, Vector4 cuttingPlane, float measure)
    {
        var pose = item.Pose.Span;
        var isLit = technique is Technique.Lit or Technique.Textured;
        // Only lit techniques receive shadows. Treating the others as Low keeps them from
        // compiling the same shader again for each quality: Unlit at Medium and at High is one
        // variant.
        var shadows = isLit ? Quality : QualityLevel.Low;
        var isTinted = !item.Tints.IsEmpty;
        var variant = new Variant(
            technique, pose.Length > 1, isTinted, shadows, shadows == QualityLevel.High && IsSmoothed);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = Compile(variant);

        program.Use();
        gl.UniformMatrix4(program.Pose, false, MemoryMarshal.Cast<Matrix4x4, float>(pose));
        if (isTinted)
            gl.Uniform4(program.Tints, MemoryMarshal.Cast<Vector4, float>(item.Tints.Span));
        else
            gl.Uniform4(program.Tint, item.Tint.ToVector());

        gl.Uniform4(program.CuttingPlane, cuttingPlane);
        gl.Uniform1(program.Measure, measure);
        // A mirrored pose, such as a scale of (-1, 1, 1), has a negative determinant and turns
        // clockwise faces anticlockwise. Only the first matrix is tested, so the parts of one item
        // must agree. CutCapPass relies on this to tell front from back.
        gl.FrontFace(pose[0].GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (cuttingPlane != Vector4.Zero)
            gl.Enable(EnableCap.ClipDistance0);

        var meshes = technique is Technique.Depth or Technique.Outline ? _hulls : _faces;
        // The number of matrices goes along because a batch may fill fewer places than its mesh
        // has copies.
        meshes[item.Mesh].Draw(pose.Length);
        // Switched off after each draw, so that the plane does not reach into later draws that set
        // none.
        gl.Disable(EnableCap.ClipDistance0);
    }

    private ShaderProgram Compile(Variant variant)
    {
        (string Fragment, string[] Switches) source = variant.Technique switch
        {
            Technique.Lit => ("Lit", ["LIT"]),
            Technique.Textured => ("Lit", ["LIT", "TEXTURED"]),
            Technique.Additive => ("Unlit", ["ADDITIVE"]),
            Technique.Outline => ("Unlit", ["OUTLINE"]),
            Technique.Barrier => ("Barrier", []),
            Technique.Depth => ("Depth", []),
            _ => ("Unlit", []),
        };
        string[] shadows = variant.Shadows switch
        {
            QualityLevel.High when variant.IsDithered => ["SOFT_SHADOWS", "DITHERED"],
            QualityLevel.High => ["SOFT_SHADOWS"],
            QualityLevel.Medium => ["SHADOWS"],
            _ => [],
        };
        // Poses of 2 and of 3 matrices share one program, built for Mesh.MaxParts; a single matrix
        // gets a program of its own. A pose must therefore not be longer than MaxParts.
        var parts = $"PARTS {(variant.IsJointed ? Mesh.MaxParts : 1)}";
        string[] tints = variant.IsTinted ? ["TINTS"] : [];
        string[] switches = [parts, .. tints, .. source.Switches, .. shadows];
        return new ShaderProgram(gl, engine.Content, "Mesh", source.Fragment, switches);
    }

    /// <summary>
    /// Key of the program cache, compared by value. Whatever changes the switches in Compile has to
    /// be a member here, or two different shaders would share one entry.
    /// </summary>
    private readonly record struct Variant(
        Technique Technique, bool IsJointed, bool IsTinted, QualityLevel Shadows, bool IsDithered);
}
