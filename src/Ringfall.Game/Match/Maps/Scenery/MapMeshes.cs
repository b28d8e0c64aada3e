using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Scenery;

/// <summary>The merged meshes of a map: its ground and every prop but the buildings, which are cut singly.</summary>
public sealed class MapMeshes
{
    /// <summary>How far the scenery goes on beyond the picture, for a camera that stands at the fence.</summary>
    private const float Surroundings = 20f;

    private readonly MapPlan _plan;
    private readonly Task<IReadOnlyList<Mesh>> _merging;

    public MapMeshes(MapPlan plan)
        : this(plan, Vector2.Zero, plan.Header.PictureSize / 2f + Surroundings)
    {
    }

    /// <summary>Makes only what lies in a square, for a picture that shows no more.</summary>
    public MapMeshes(MapPlan plan, Vector2 center, float reach)
    {
        _plan = plan;

        // The merging holds on to these meshes until it is done, so that a map which is left and chosen again in the
        // meantime finds them still in the library, and is not merged twice over at once.
        _merging = Task.Run(() => Merge(center, reach));
    }

    /// <summary>The meshes are merged on another thread; until this is true, asking for them waits.</summary>
    public bool IsReady => _merging.IsCompleted;

    public IReadOnlyList<Mesh> Chunks => _merging.GetAwaiter().GetResult();

    /// <summary>The chunks together with the buildings.</summary>
    public IEnumerable<PlacedMesh> ForPicture() =>
    [
        .. from prop in _plan.Props
           where prop.Inside is not null
           select new PlacedMesh(prop.Model.Mesh, Material.Lit, prop.Placement),
        .. Chunks.Select(chunk => new PlacedMesh(chunk, Material.Lit, Matrix4x4.Identity)),
    ];

    private IReadOnlyList<Mesh> Merge(Vector2 center, float reach)
    {
        var plan = _plan;

        // Sowing takes as long as the ground does, and both only read the plan.
        var sowings = plan.Strewings.ConvertAll(strewing => Task.Run(() => strewing.Sow(plan, center, reach)));

        var ground = new MeshBuilder();
        new EarthMesher(plan.Ground, ground).Write(center, reach);
        new PavingMesher(plan.Ground, ground).Write();

        var scenery = new StaticScenery();
        scenery.Add(ground.Build(), Matrix4x4.Identity);

        var square = new Footprint(center, new Vector2(2f * reach), Vector2.UnitX);
        var placed = plan.Props.Where(prop => prop.Inside is null && square.DistanceTo(prop.Position.FromAbove()) < 0f);
        foreach (var prop in placed.Concat(sowings.SelectMany(sowing => sowing.Result)))
            scenery.Add(prop.Model.Mesh, prop.Placement, prop.Tint);

        return scenery.Build();
    }
}
