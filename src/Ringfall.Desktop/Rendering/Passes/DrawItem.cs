using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>One mesh in one picture.</summary>
/// <param name="Bounds">Where it lies in the world.</param>
internal readonly record struct DrawItem(
    Mesh Mesh, Material Material, Rgba Tint, ReadOnlyMemory<Matrix4x4> Pose, Bounds Bounds, bool CastsShadow)
{
    /// <summary>Part of something that has an outline, and so no scenery.</summary>
    public bool IsFigure { get; init; }

    public bool HasCoarseShadow { get; init; }

    /// <summary>Marks the stencil under it for an outline, which then needs no mask of its own.</summary>
    public bool MasksOutline { get; init; }

    /// <summary>For copies of one mesh drawn together, the tint of each in place of <see cref="Tint"/>.</summary>
    public ReadOnlyMemory<Vector4> Tints { get; init; }

    public bool IsCut => Material.CuttingPlane != Vector4.Zero;

    /// <summary>The item with fewer faces.</summary>
    public DrawItem Coarse => this with { Mesh = Mesh.Coarse };
}
