using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics;

/// <summary>Draws a coloured line round the meshes under its object, or their silhouette through walls.</summary>
public sealed class Outline : Component
{
    /// <summary>The layer "IgnoreOutline", whose renderers are left out.</summary>
    public const int IgnoreOutlineLayer = 30;

    private readonly List<MeshRenderer> _renderers = [];

    /// <summary>Where the line shows.</summary>
    public enum Mode
    {
        OutlineAll,
        OutlineVisible,
        OutlineHidden,
        OutlineAndSilhouette,
        SilhouetteOnly,
    }

    public Mode OutlineMode { get; set; }

    public Rgba OutlineColor { get; set; } = Rgba.White;

    /// <summary>In interface units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>Takes in the active renderers that have come under the object since it was enabled.</summary>
    public void UpdateOutlines()
    {
        _renderers.RemoveAll(static renderer => renderer.Owner.IsDestroyed);
        Collect(Owner);
    }

    protected override void OnEnabled()
    {
        UpdateOutlines();
        Engine.Graphics.RunningOutlines.Add(this);
    }

    protected override void OnDisabled()
    {
        _renderers.Clear();
        Engine.Graphics.RunningOutlines.Remove(this);
    }

    private void Collect(SceneObject node)
    {
        if (node.Layer != IgnoreOutlineLayer && node.Find<MeshRenderer>() is { } found && !_renderers.Contains(found))
            _renderers.Add(found);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Collect(node.Children[i]);
        }
    }
}
