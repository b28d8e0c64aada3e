using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>A box in the world, facing +z: a white shell that takes any colour, and trim that keeps its own.</summary>
public sealed class LootboxModel
{
    /// <summary>The design of boxes that the catalogue does not list, such as the daily rewards'.</summary>
    public const string PlainDesign = "Lootbox1";

    private readonly MeshRenderer _shell;

    public LootboxModel(SceneObject parent, string key)
    {
        var resources = parent.Engine.Resources;
        var design = resources.Find<Model>(PathOf(key, "Shell")) is null ? PlainDesign : key;

        _shell = resources.Get<Model>(PathOf(design, "Shell")).Instantiate(parent);
        Root.CreateChild("Trim").Add(new MeshRenderer(resources.Get<Mesh>(PathOf(design, "Trim"))) { Skeleton = Root });
        Lid = Root.FindDescendant("Lid")!;
    }

    public SceneObject Root => _shell.Owner;

    /// <summary>Hinged at the back; a negative pitch opens it.</summary>
    public SceneObject Lid { get; }

    public Rgba Color
    {
        get => _shell.Tint;
        set => _shell.Tint = value;
    }

    private static string PathOf(string design, string layer) => $"Models/Lootboxes/{design}/{layer}";
}
