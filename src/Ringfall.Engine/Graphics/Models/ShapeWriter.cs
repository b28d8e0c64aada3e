using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Adds the shape that a line names to a mesh.</summary>
internal static class ShapeWriter
{
    private const int RoundSides = 10;
    private const int BallSides = 8;
    private const int RodSides = 6;

    public static MeshBuilder Write(MeshBuilder mesh, Statement line, float bevel, int? sides)
    {
        if (sides < 3 || line.Measures.Any(measure => measure < 0f))
            throw line.Error("a shape has at least 3 sides and no negative measure.");

        var size = line.Measures;
        return line.Keyword switch
        {
            "box" or "solid" => mesh.Box(new Vector3(size), bevel, Taper(line)),
            "wedge" => mesh.Wedge(new Vector3(size)),
            "prism" => mesh.Prism(new Vector3(size)),
            "cylinder" => mesh.Cylinder(size[0], size[1], sides ?? RoundSides, line.Number("top"), bevel),
            "cone" => mesh.Cylinder(size[0], size[1], sides ?? BallSides, line.Number("top") ?? 0f),
            "sphere" => mesh.Sphere(size[0], sides ?? BallSides),
            "dome" => mesh.Dome(size[0], sides ?? BallSides),
            "torus" => mesh.Torus(size[0], size[1], sides ?? RoundSides),
            "disc" => mesh.Disc(size[0], sides ?? RoundSides),
            "rod" => Rod(mesh, line, sides ?? RodSides),
            "extrude" => mesh.Extrude(line.Outline(3), size[0], bevel),
            "lathe" => mesh.Lathe(BottomUp(line.Outline(2)), sides ?? RoundSides),
            _ => mesh.Patch(line.Outline(3)),
        };
    }

    private static Vector2? Taper(Statement line) =>
        line.Numbers("taper") is { } shares ? new Vector2(shares[0], shares[^1]) : null;

    private static Vector2[] BottomUp(Vector2[] profile) =>
        profile[0].Y > profile[^1].Y ? [.. Enumerable.Reverse(profile)] : profile;

    private static MeshBuilder Rod(MeshBuilder mesh, Statement line, int sides)
    {
        if (line.Vector("from") is not { } from || line.Vector("to") is not { } to)
            throw line.Error("a rod needs \"from\" and \"to\".");

        var lying = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90f, 0f, 0f));
        mesh.Transform = (lying with { Translation = (from + to) / 2f }) * mesh.Transform;
        return mesh.Cylinder(line.Measures[0], Vector3.Distance(from, to), sides, line.Number("top"));
    }
}
