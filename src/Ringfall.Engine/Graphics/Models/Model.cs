using Ringfall.Engine.Assets;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics.Models;

/// <summary>What a model file describes: a mesh, named points on it, and the boxes that are solid.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<ModelPoint> Points, IReadOnlyList<ModelSolid> Solids)
{
    public string Name => Mesh.Name;

    public ModelPoint? FindPoint(string name) => Points.FirstOrDefault(point => point.Name == name);

    public ModelPoint Point(string name) =>
        FindPoint(name) ?? throw new ContentException($"The model {Name} has no point \"{name}\".");

    /// <summary>Shows the model on a new child object, with objects for its parts and points below that.</summary>
    public MeshRenderer Instantiate(SceneObject parent, Material? material = null)
    {
        var root = parent.CreateChild(Name);
        BuildSkeleton(root);
        return root.Add(new MeshRenderer(Mesh, material) { Skeleton = root });
    }

    /// <summary>Creates an object for each part and point, nested as they are in the file.</summary>
    private void BuildSkeleton(SceneObject root)
    {
        List<SceneObject> joints = [root];
        foreach (var part in Mesh.Parts.Skip(1))
            joints.Add(Create(part.Name, part.Rest, part.Parent));

        foreach (var point in Points)
            Create(point.Name, point.Matrix, point.Part);

        SceneObject Create(string name, Matrix4x4 rest, int parent)
        {
            var local = rest * Mesh.Parts[parent].InverseRest;
            var child = joints[parent].CreateChild(name, local.Translation);
            child.LocalRotation = Quaternion.CreateFromRotationMatrix(local);
            return child;
        }
    }
}

/// <summary>A named place in a model's space, carried by one of its parts.</summary>
public sealed record ModelPoint(string Name, Vector3 Position, Quaternion Rotation, int Part)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
}

/// <summary>A box in a model's space that nothing can pass.</summary>
public readonly record struct ModelSolid(Vector3 Center, Vector3 Size, Quaternion Rotation);
