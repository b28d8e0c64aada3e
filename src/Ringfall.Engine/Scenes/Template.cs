namespace Ringfall.Engine.Scenes;

/// <summary>A recipe for a scene object. The builder gets the parent to build under and returns the new root.</summary>
public sealed class Template(string name, Func<SceneObject, SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A template whose builder fills in a plain root object.</summary>
    public static Template Of(string name, Action<SceneObject> fill) => new(name, parent =>
    {
        var root = parent.CreateChild(name);
        fill(root);
        return root;
    });

    /// <summary>Builds an instance with its own local placement. Nothing in it runs before all of it exists.</summary>
    public SceneObject Instantiate(SceneObject parent)
    {
        var instance = build(parent.Engine.Scene.Workbench);
        instance.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    /// <summary>Builds an instance that starts to run at a world pose.</summary>
    public SceneObject Instantiate(SceneObject parent, Vector3 position, Quaternion rotation)
    {
        var instance = build(parent.Engine.Scene.Workbench);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.SetParent(parent);
        return instance;
    }
}
