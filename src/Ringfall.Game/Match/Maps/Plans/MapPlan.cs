using Ringfall.Engine.Graphics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>All that a map file says. It is filled in by the reader and never changed afterwards.</summary>
public sealed class MapPlan(MapHeader header)
{
    public MapHeader Header => header;

    /// <summary>The outline that nobody can cross.</summary>
    public Region Edge { get; internal set; } = new([Vector2.Zero], isFilled: true);

    public Lighting Lighting { get; internal set; } = Lighting.Daylight;

    public Ground Ground { get; } = new();

    public List<PlacedProp> Props { get; } = [];

    /// <summary>What is there only to be seen, and is therefore not placed until somebody looks.</summary>
    public List<Scatter> Strewings { get; } = [];

    public List<MapPoint> Points { get; } = [];

    public Vector2 ZoneCenter { get; internal set; }

    public float ZoneRadius { get; internal set; }

    public MapCard Card { get; internal set; }

    public IEnumerable<MapPoint> PointsOf(MapPointKind kind) => Points.Where(point => point.Kind == kind);
}

/// <summary>Where the lobby's picture of a map looks, from which side, and how much it takes in.</summary>
public readonly record struct MapCard(Vector2 Focus, float Yaw, float Height);
