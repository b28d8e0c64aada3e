using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>What a point of a map is for. Map files and the points of models use these names.</summary>
public enum MapPointKind
{
    Spawn,
    Wait,
    Crate,
    Barrel,
    Marker,
}

/// <summary>A place on a map where something appears during a match.</summary>
public readonly record struct MapPoint(MapPointKind Kind, Vector3 Position, Quaternion Rotation)
{
    /// <summary>The ground that scattered props must leave free.</summary>
    public Footprint Clearing => new(Position.FromAbove(), new Vector2(2f * Clearance), Vector2.UnitX);

    private float Clearance => Kind switch
    {
        MapPointKind.Spawn or MapPointKind.Marker => 3f,
        MapPointKind.Wait => 4f,
        _ => 1.2f,
    };
}
