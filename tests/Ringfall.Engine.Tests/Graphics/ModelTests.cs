/*
 * Reads models from their text form and checks the resulting meshes, solids, parts and named
 * points. Read puts the text into a content index as Models/Test.model, beside a small Peg model
 * that it may use, and hands it to a new ModelLibrary. Other tests place a model in a scene to
 * follow its joints, or load the shipped models through the engine's resources.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Tests.Graphics;

public sealed class ModelTests
{
    /// <summary>
    /// Stands on the origin rather than around it, so the centre of its solid is at height 1.
    /// </summary>
    private const string Peg = """
        color wood #804020
        box 1 2 1 wood on 0 0 0 solid
        """;

    /// <summary>
    /// The volumes follow from the measures. A bevel of 1 on a box of 2 leaves an octahedron, 4/3.
    /// Four sides on radius 1 make a square of area 2, so the cylinder of height 3 holds 6 and the
    /// cone a third of that. The rod from (1, 1, 1) to (1, 4, 5) is 5 long and holds 10.
    /// </summary>
    [Theory]
    [InlineData("box 1 2 3", 6f)]
    [InlineData("box 2 2 2 bevel 1", 4f / 3f)]
    [InlineData("box 1 2 3 at 2 0 0 mirror x", 12f)]
    [InlineData("wedge 1 2 3 turn 10 20 30", 3f)]
    [InlineData("prism 1 2 3 repeat 3 step 0 5 0", 9f)]
    [InlineData("cylinder 1 3 sides 4 along x", 6f)]
    [InlineData("cone 1 3 sides 4", 2f)]
    [InlineData("rod 1 sides 4 from 1 1 1 to 1 4 5", 10f)]
    [InlineData("sphere 1 sides 90", 4.18f)]
    [InlineData("lathe sides 4 outline 1 3, 1 0", 6f)]
    [InlineData("extrude 2 outline 0 0, 0 2, 1 2, 1 1, 2 1, 2 0", 6f)]
    public void Shapes_are_closed_and_face_outward(string shape, float volume)
    {
        var mesh = Read($"{shape} #FFF").Mesh;
        var vertices = mesh.Vertices.ToArray();

        // Seen from a point off every face, a hole or a face turned inward changes the sum.
        var enclosed = mesh.Indices.ToArray()
            .Select(index => vertices[index].Position - new Vector3(7f, 5f, 3f))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        Assert.Equal(volume, enclosed, 0.02f);
    }

    [Theory]
    [InlineData("bocks 1 1 1", "\"bocks\" is neither a shape")]
    [InlineData("box 1 1 #FFF", "\"box\" takes 3 numbers, not 2")]
    [InlineData("box 1 1 1 mauve", "\"mauve\" is neither an option nor a known colour")]
    [InlineData("box 1 1 1", "has no colour")]
    [InlineData("extrude 1 #FFF outline 0 0, 1 1, 2", "needs an outline")]
    [InlineData("  box 1 1 1 #FFF", "only a group or a part")]
    [InlineData("use Nothing", "there is no model")]
    [InlineData("use Test", "using itself")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read($"# A comment.\ncolor red #F00\n{line}"));

        Assert.StartsWith("Models/Test.model, line 3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_used_model_is_placed_and_painted_with_its_solids()
    {
        var model = Read("use Peg at 5 0 0 turn 90 scale 2 paint wood=#00FF00");

        var solid = Assert.Single(model.Solids);
        // Scaling by 2 lifts the peg's centre from 1 to 2, and then it is moved 5 along x.
        AssertNear(new Vector3(5f, 2f, 0f), solid.Center);
        AssertNear(new Vector3(2f, 4f, 2f), solid.Size);
        AssertNear(Vector3.UnitX, solid.Rotation.Rotate(Vector3.UnitZ));
        Assert.Equal(Rgba.Hex(0x00FF00), Rgba.FromPacked(model.Mesh.Vertices[0].Color));
    }

    [Fact]
    public void A_mirrored_limb_changes_its_name_and_follows_its_own_joint()
    {
        using var rig = new EngineRig();
        var model = Read("""
            part LeftArm at -1 2 0 mirror x
              point LeftHand at -1 0 0
            """);
        var renderer = model.Instantiate(rig.Engine.Scene.Root);

        // The mirrored arm is at (1, 2, 0) with its hand one further along x. This turn takes +x
        // to +z, so the hand ends at (1, 2, 1).
        renderer.Owner.FindDescendant("RightArm")!.LocalRotation = Rotations.Yaw(-90f);
        var pose = new Matrix4x4[renderer.PoseLength];
        renderer.GetPose(pose);

        var hand = model.Point("RightHand");
        AssertNear(new Vector3(1f, 2f, 1f), renderer.Owner.FindDescendant("RightHand")!.Position);
        // The pose matrix of a part takes a point from its place in the resting model to its posed
        // place, and must agree with the scene object.
        AssertNear(new Vector3(1f, 2f, 1f), Vector3.Transform(hand.Position, pose[hand.Part]));
        AssertNear(new Vector3(-2f, 2f, 0f), renderer.Owner.FindDescendant("LeftHand")!.Position);
    }

    [Fact]
    public void Every_shipped_model_can_be_read()
    {
        using var rig = new EngineRig();
        var resources = rig.Engine.Resources;

        // Assert.All goes on after a failure, so one run lists every model that cannot be read.
        Assert.All(resources.Paths<Model>(ModelLibrary.Folder), path => resources.Get<Mesh>(path));
    }

    [Fact]
    public void The_coarse_form_loses_fine_faces_but_keeps_the_parts_and_the_size()
    {
        var mesh = Read("box 1 1 1 #FFF bevel 0.2\npart Lid at 0 1 0\n  box 1 1 1 #FFF bevel 0.02").Mesh;

        // A bevelled box has 12 triangles on its faces, 24 along its edges and 8 at its corners,
        // 44 in all. The coarse form keeps the wide bevel but makes the lid, with its bevel of
        // 0.02, a plain box of 12.
        Assert.Equal((44 + 44, 44 + 12), (mesh.TriangleCount, mesh.Coarse.TriangleCount));
        Assert.Equal(mesh.Parts, mesh.Coarse.Parts);
        Assert.Equal(mesh.Bounds, mesh.Coarse.Bounds);
    }

    private static Model Read(string text)
    {
        var content = new ContentIndex([]).With("Models/Peg.model", Peg).With("Models/Test.model", text);
        return new ModelLibrary(content).Read(content.Get("Models/Test.model"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, not {actual}.");
}
