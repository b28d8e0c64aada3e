namespace Ringfall.Engine.Graphics;

/// <summary>A rigid piece of a mesh that can follow the scene object of the same name.</summary>
/// <param name="Parent">The index of the part that it hangs on; -1 for the root.</param>
/// <param name="Rest">Where its joint lies in the mesh's space.</param>
public sealed record MeshPart(string Name, int Parent, Matrix4x4 Rest)
{
    public static readonly MeshPart Root = new("", -1, Matrix4x4.Identity);

    /// <summary>Takes the mesh's space to the joint's.</summary>
    public Matrix4x4 InverseRest { get; } = Matrix4x4.Invert(Rest, out var inverse) ? inverse : Matrix4x4.Identity;
}
