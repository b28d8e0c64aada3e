using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics;

/// <summary>Shows a mesh at its object, or with each part at a joint of a skeleton.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    private Joint[]? _joints;

    /// <summary>Nothing is drawn without one.</summary>
    public Mesh? Mesh
    {
        get;
        set => (field, _joints) = (value, null);
    } = mesh;

    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the material's tint, for fades and flashes of this object alone.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>When set, each part of the mesh follows the descendant of this object that has its name.</summary>
    public SceneObject? Skeleton
    {
        get;
        set => (field, _joints) = (value, null);
    }

    /// <summary>The number of matrices that <see cref="GetPose"/> writes.</summary>
    public int PoseLength => Joints.Length;

    private Joint[] Joints => _joints ??= FindJoints();

    /// <summary>Writes, for each moving part, the matrix that takes the mesh's space to the world.</summary>
    /// <param name="share">How far the picture is from the last tick but one to the last.</param>
    public void GetPose(Span<Matrix4x4> pose, float share = 1f)
    {
        var joints = Joints;
        for (var i = 0; i < joints.Length; i++)
            pose[i] = joints[i].InverseRest * joints[i].Trail.Blend(joints[i].Object.WorldMatrix, share);
    }

    internal void RememberPose()
    {
        foreach (ref var joint in Joints.AsSpan())
            joint.Trail.Remember(joint.Object.WorldMatrix);
    }

    protected override void OnEnabled()
    {
        foreach (ref var joint in _joints.AsSpan())
            joint.Trail = default;

        Engine.Graphics.RunningRenderers.Add(this);
    }

    protected override void OnDisabled() => Engine.Graphics.RunningRenderers.Remove(this);

    private Joint[] FindJoints()
    {
        var joints = new Joint[Skeleton is null || Mesh is null ? 1 : Mesh.Parts.Count];
        joints[0] = new Joint(Owner, Matrix4x4.Identity);
        for (var i = 1; i < joints.Length; i++)
        {
            var part = Mesh!.Parts[i];
            joints[i] = Skeleton!.FindDescendant(part.Name) is { } found
                ? new Joint(found, part.InverseRest)
                : joints[part.Parent];
        }

        return joints;
    }

    private record struct Joint(SceneObject Object, Matrix4x4 InverseRest)
    {
        public PoseTrail Trail;
    }
}
