namespace Ringfall.Engine.Graphics;

/// <summary>An interface picture of meshes. They are gathered only to be painted, and are not kept.</summary>
public sealed class ModelSprite(string name, SpriteView view, Func<IEnumerable<PlacedMesh>> gather) : Sprite(name)
{
    public ModelSprite(string name, SpriteView view, Mesh mesh, Material? material = null)
        : this(name, view, () => [new PlacedMesh(mesh, material ?? Material.Lit, Matrix4x4.Identity)])
    {
    }

    public SpriteView View { get; } = view;

    public override float Aspect => View.Aspect;

    public IReadOnlyList<PlacedMesh> GatherMeshes() => [.. gather()];
}
