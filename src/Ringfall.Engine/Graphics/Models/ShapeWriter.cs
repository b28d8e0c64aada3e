/*
 * Picks the mesh builder call that fits a line's keyword and feeds it the line's measures and
 * options. Write checks the input, simplifies the shape if a coarse one is wanted, and then
 * dispatches; the helpers prepare what single shapes need.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>Adds the shape that a line names to a mesh.</summary>
internal static class ShapeWriter
{
    private const int RoundSides = 10;
    private const int BallSides = 8;
    private const int RodSides = 6;
    private const int TubeSides = 6;

    private const int FewestCoarseSides = 4;
    private const float NarrowestCoarseBevel = 0.065f;
    private const float ShortestCoarseSide = 0.12f;

    public static MeshBuilder Write(MeshBuilder mesh, Statement line, float bevel, int? sides, bool isCoarse = false)
    {
        // Without a given number of sides the first test is false, and the usual number for the
        // shape applies later.
        if (sides < 3 || line.Measures.Any(measure => measure < 0f))
            throw line.Error("a shape has at least 3 sides and no negative measure.");

        if (isCoarse && bevel < NarrowestCoarseBevel)
            bevel = 0f;

        var size = line.Measures;
        // Disc and lathe skip the coarse reduction; a lathe has no measures, so there is no
        // size[0] to reckon with. A keyword not listed is taken for a patch and fails without an
        // outline of 3 points.
        return line.Keyword switch
        {
            "box" or "solid" => mesh.Box(new Vector3(size), bevel, Taper(line)),
            "wedge" => mesh.Wedge(new Vector3(size)),
            "prism" => mesh.Prism(new Vector3(size)),
            "cylinder" => mesh.Cylinder(size[0], size[1], Sides(RoundSides), line.Number("top"), bevel),
            "cone" => mesh.Cylinder(size[0], size[1], Sides(BallSides), line.Number("top") ?? 0f),
            "sphere" => mesh.Sphere(size[0], Sides(BallSides)),
            "dome" => mesh.Dome(size[0], Sides(BallSides)),
            "torus" => mesh.Torus(size[0], size[1], Sides(RoundSides), isCoarse ? FewestCoarseSides : TubeSides),
            "disc" => mesh.Disc(size[0], sides ?? RoundSides),
            "rod" => Rod(mesh, line, Sides(RodSides)),
            "extrude" => mesh.Extrude(line.Outline(3), size[0], bevel),
            "lathe" => mesh.Lathe(BottomUp(line.Outline(2)), sides ?? RoundSides),
            _ => mesh.Patch(line.Outline(3)),
        };

        // Pairs of sides are taken away, so that the shape keeps its symmetry.
        int Sides(int usual)
        {
            var count = sides ?? usual;
            // A radius of 0.15 with 10 sides gives sides of 0.094, then 0.118 with 8, and stops at
            // 6 with 0.157. Given side counts are reduced too.
            while (isCoarse && count - 2 >= FewestCoarseSides && MathF.Tau * size[0] / count < ShortestCoarseSide)
                count -= 2;

            return count;
        }
    }

    /// <summary>
    /// One number serves for both width and depth, as first and last are then the same.
    /// </summary>
    private static Vector2? Taper(Statement line) =>
        line.Numbers("taper") is { } shares ? new Vector2(shares[0], shares[^1]) : null;

    /// <summary>
    /// Lathe needs its profile from the bottom up, or the faces would look inward. Only the two end
    /// heights are compared.
    /// </summary>
    private static Vector2[] BottomUp(Vector2[] profile) =>
        profile[0].Y > profile[^1].Y ? [.. Enumerable.Reverse(profile)] : profile;

    private static MeshBuilder Rod(MeshBuilder mesh, Statement line, int sides)
    {
        if (line.Vector("from") is not { } from || line.Vector("to") is not { } to)
            throw line.Error("a rod needs \"from\" and \"to\".");

        // The right-hand turn acts first: it lays the upright cylinder along z, which Look then
        // points from one end to the other. The builder keeps the new transform afterwards.
        var lying = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90f, 0f, 0f));
        mesh.Transform = (lying with { Translation = (from + to) / 2f }) * mesh.Transform;
        return mesh.Cylinder(line.Measures[0], Vector3.Distance(from, to), sides, line.Number("top"));
    }
}
