using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>Props sown about evenly over some surfaces, keeping clear of all that was placed by hand.</summary>
/// <param name="Stream">Sets this scatter's chance apart from that of the map's others.</param>
public sealed record Scatter(IReadOnlyList<Model> Models, IReadOnlyList<Surface> Surfaces, float Spacing, int Stream)
{
    private const float Unevenness = 0.7f;
    private const float ShadeRange = 0.06f;
    private const int StreamsEach = 8;

    /// <summary>What is not solid may grow where characters appear.</summary>
    public bool IsSolid { get; init; }

    public (float Least, float Most) Scale { get; init; } = (0.85f, 1.15f);

    /// <summary>The room that each keeps round its middle.</summary>
    public float Gap { get; init; }

    /// <summary>The band in which they stand, as distances beyond the map's edge; negative ones lie within.</summary>
    public (float From, float To) Band { get; init; }

    public List<PlacedProp> Sow(MapPlan plan, Vector2 center, float reach)
    {
        var points = plan.Points.Where(point => IsSolid || point.Kind is not (MapPointKind.Spawn or MapPointKind.Wait));
        Footprint[] taken = [.. plan.Props.Select(prop => prop.Footprint), .. points.Select(point => point.Clearing)];

        List<PlacedProp> props = [];
        var (min, max) = plan.Ground.ExtentOf(Surfaces);
        var first = Vector2.Max(min, center - new Vector2(reach)) / Spacing - Vector2.One;
        var last = Vector2.Min(max, center + new Vector2(reach)) / Spacing + Vector2.One;
        for (var z = (int)first.Y; z <= last.Y; z++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var place = (new Vector2(x, z) + GroundNoise.Jitter(x, z, Stream * StreamsEach) * Unevenness) * Spacing;
                if (Suits(plan, place) && IsFree(taken, place))
                    props.Add(Grow(x, z, place.OnGround().WithY(HeightAt(plan.Ground, place))));
            }
        }

        return props;
    }

    private static float HeightAt(Ground ground, Vector2 place) =>
        ground.EarthHeight == 0f || ground.Hides([place], level: 0) ? 0f : ground.EarthHeight;

    private bool Suits(MapPlan plan, Vector2 place) =>
        plan.Edge.DistanceTo(place) is var beyond && beyond >= Band.From && beyond <= Band.To
        && Surfaces.Contains(plan.Ground.SurfaceAt(place));

    private bool IsFree(Footprint[] taken, Vector2 place)
    {
        foreach (var footprint in taken)
        {
            if (footprint.DistanceTo(place) < Gap)
                return false;
        }

        return true;
    }

    private PlacedProp Grow(int x, int z, Vector3 position)
    {
        var placement = Matrix4x4.CreateScale(float.Lerp(Scale.Least, Scale.Most, Draw(1)))
            * Matrix4x4.CreateRotationY(MathF.Tau * Draw(2));
        return new PlacedProp(Models[(int)(Draw(3) * Models.Count)], placement with { Translation = position })
        {
            Tint = Rgba.White.Darker(ShadeRange * Draw(4)),
        };

        float Draw(int purpose) => GroundNoise.OfCell(x, z, Stream * StreamsEach + purpose);
    }
}
