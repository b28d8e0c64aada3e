using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics;

/// <summary>A mesh as it stands at one moment: one matrix for the whole, or one for each of its parts.</summary>
public sealed record PlacedMesh(Mesh Mesh, Material Material, params Matrix4x4[] Pose)
{
    public Rgba Tint { get; init; } = Rgba.White;

    public bool CastsShadow { get; init; } = true;

    /// <summary>All that a subtree shows when its root is active.</summary>
    public static List<PlacedMesh> Capture(SceneObject root) =>
    [
        .. root.Components.OfType<MeshRenderer>().Where(it => it is { Enabled: true, Mesh: not null }).Select(Capture),
        .. root.Children.Where(child => child.IsActive).SelectMany(Capture),
    ];

    private static PlacedMesh Capture(MeshRenderer renderer)
    {
        var pose = new Matrix4x4[renderer.PoseLength];
        renderer.GetPose(pose);
        return new PlacedMesh(renderer.Mesh!, renderer.Material, pose)
        {
            Tint = renderer.Tint,
            CastsShadow = renderer.CastsShadow,
        };
    }
}
