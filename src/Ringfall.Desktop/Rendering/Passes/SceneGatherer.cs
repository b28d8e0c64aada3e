using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Fills a draw list with what a lens sees of the world.</summary>
internal sealed class SceneGatherer(GraphicsWorld world, DrawList list)
{
    /// <summary>From this far away, what a coarse mesh leaves out is a pixel or two wide.</summary>
    private const float CoarseDistance = 7f;

    private readonly PropsInView _props = new();
    private readonly ParticleShapes _particles = new();
    private readonly HashSet<SceneObject> _figures = [];
    private readonly Dictionary<MeshRenderer, int> _figureItems = [];
    private bool _isAFigureCut;

    public void Gather(in Lens lens, double time, float blend)
    {
        list.Clear();
        _figures.Clear();
        _figureItems.Clear();
        _isAFigureCut = false;
        for (var i = 0; i < world.Outlines.Count; i++)
            _figures.Add(world.Outlines[i].Owner);

        GatherMeshes(lens, blend);
        _props.Gather(list, lens);
        if (world.Quality == QualityLevel.Low)
            _props.AddBlobShadows(list, world.Lighting);

        for (var i = 0; i < world.Outlines.Count; i++)
            GatherOutline(world.Outlines[i], lens, blend);

        _particles.Add(list, lens, world.Emitters, time, blend);
    }

    private static bool Shows(MeshRenderer renderer) =>
        renderer is { IsRunning: true, Mesh.TriangleCount: > 0 };

    private static bool IsFar(in DrawItem item, in Lens lens) =>
        Vector3.Distance(item.Bounds.Center, lens.Eye) > CoarseDistance;

    private bool IsPartOfFigure(SceneObject? node) =>
        node is not null && (_figures.Contains(node) || IsPartOfFigure(node.Parent));

    private void GatherMeshes(in Lens lens, float blend)
    {
        var sun = world.Lighting.SunDirection;
        for (var i = 0; i < world.Renderers.Count; i++)
        {
            var renderer = world.Renderers[i];
            if (!Shows(renderer))
                continue;

            // Most of a map is out of sight, and is not worth posing.
            var reach = renderer.Mesh!.Bounds.Transformed(renderer.Owner.WorldMatrix).Grown(DrawList.LimbReach);
            if (!lens.MaySeeWithShadow(reach, sun))
                continue;

            var item = list.ItemOf(renderer, blend) with { IsFigure = IsPartOfFigure(renderer.Owner) };
            var isFar = item.IsFigure && IsFar(item, lens);
            var isCoarse = isFar && world.Quality == QualityLevel.Low;
            if (item.IsFigure)
            {
                _figureItems[renderer] = list.Items.Count;
                _isAFigureCut |= item.IsCut;
            }

            list.Items.Add(isCoarse ? item.Coarse : item with { HasCoarseShadow = isFar });
        }
    }

    /// <summary>Has a figure's mesh mark the stencil for its outline as it is drawn, which spares a pass over it.</summary>
    private bool MarkMask(MeshRenderer renderer)
    {
        // Closing a cut clears the stencil, and with it the marks of the figures drawn before.
        if (_isAFigureCut || !_figureItems.TryGetValue(renderer, out var index))
            return false;

        list.Items[index] = list.Items[index] with { MasksOutline = true };
        return true;
    }

    private void GatherOutline(Outline outline, in Lens lens, float blend)
    {
        // Most figures stand in the open, where these modes would cost two passes and show nothing.
        var needsCover = outline.OutlineMode is Outline.Mode.OutlineHidden or Outline.Mode.SilhouetteOnly;
        if (needsCover && !_props.MayHide(outline.Owner.Position, lens.Eye))
            return;

        for (var i = 0; i < outline.Renderers.Count; i++)
        {
            if (!Shows(outline.Renderers[i]))
                continue;

            var item = list.ItemOf(outline.Renderers[i], blend);
            if (!item.Material.IsOpaque || !lens.MaySee(item.Bounds))
                continue;

            var shape = IsFar(item, lens) ? item.Coarse : item;
            var isMasked = OutlinePass.MasksAll(outline.OutlineMode) && MarkMask(outline.Renderers[i]);
            list.Outlined.Add(new(shape, outline.OutlineMode, outline.OutlineColor, outline.OutlineWidth)
            {
                IsMasked = isMasked,
            });
        }
    }
}
