namespace Ringfall.Engine.Graphics;

/// <summary>An interface picture of meshes. They are gathered only when it is first drawn.</summary>
public sealed class ModelSprite(string name, SpriteView view, Func<IEnumerable<PlacedMesh>> gather) : Sprite(name)
{
    public ModelSprite(string name, SpriteView view, Mesh mesh, Material? material = null)
        : this(name, view, () => [new PlacedMesh(mesh, material ?? Material.Lit, Matrix4x4.Identity)])
    {
    }

    public SpriteView View { get; } = view;

    public IReadOnlyList<PlacedMesh> Meshes => field ??= [.. gather()];

    public override float Aspect => View.Aspect;
}
