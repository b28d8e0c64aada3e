/*
 * Checks Mesh.Repeated, which puts several copies of a one-part mesh into a single mesh, each copy
 * on its own part so that it can be posed by itself.
 */
using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Tests.Graphics;

public sealed class MeshTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(Mesh.MaxParts)]
    public void Copies_of_a_mesh_each_keep_its_faces_on_a_part_of_their_own(int copies)
    {
        var mesh = new MeshBuilder { Mottle = 0.05f }.Sphere(0.5f, 9).Build("Flame");

        var repeated = mesh.Repeated(copies);

        var (vertices, indices) = (mesh.Vertices.Length, mesh.Indices.Length);
        Assert.Equal((copies, vertices * copies), (repeated.Copies, repeated.Vertices.Length));
        // The added parts rest at the identity under the root, so unposed copies lie on top of one
        // another and the bounds do not grow.
        Assert.Equal(mesh.Bounds, repeated.Bounds);
        Assert.Equal(MeshPart.Root, repeated.Parts[0]);
        Assert.Equal(copies, repeated.Parts.Count);
        Assert.All(repeated.Parts.Skip(1), part => Assert.Equal((0, Matrix4x4.Identity), (part.Parent, part.Rest)));
        for (var copy = 0; copy < copies; copy++)
        {
            var placed = repeated.Vertices.Slice(copy * vertices, vertices).ToArray();
            // Only the part number may differ from the original vertex; the comparison covers its
            // other fields too.
            Assert.Equal(mesh.Vertices.ToArray().Select(vertex => vertex with { Part = (byte)copy }), placed);

            // Each copy's faces come in the original order, and name only the copy's own corners.
            var faces = repeated.Indices.Slice(copy * indices, indices).ToArray();
            // Indices move up by the vertices of the copies before: in the third copy, corner 5
            // becomes 5 + 2 * vertices.
            Assert.Equal(mesh.Indices.ToArray().Select(index => index + copy * vertices), faces);
        }
    }

    [Fact]
    public void Only_a_mesh_of_one_part_repeats_and_no_more_often_than_the_shaders_pose()
    {
        var builder = new MeshBuilder().Box(Vector3.One);
        // Built before the lid is added, so this mesh has one part and the same builder can go on
        // to make one with two.
        var single = builder.Build();
        builder.Part = builder.AddPart("Lid", Matrix4x4.Identity);
        var jointed = builder.Box(Vector3.One).Build();

        // Zero copies, one copy too many and a mesh that already has two parts are each refused
        // with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => single.Repeated(Mesh.MaxParts + 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => single.Repeated(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => jointed.Repeated(2));
    }
}
