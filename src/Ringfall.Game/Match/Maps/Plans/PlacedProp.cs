using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>One model where it stands on a map.</summary>
public sealed record PlacedProp(Model Model, Matrix4x4 Placement)
{
    /// <summary>A model with this point is a building; the point is the upper far corner of its inside.</summary>
    private const string InsidePoint = "Inside";

    /// <summary>Sets one tree a little apart from the next.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    public Vector3 Position => Placement.Translation;

    public Vector3 Scale => new(Placement.X.Length(), Placement.Y.Length(), Placement.Z.Length());

    public Quaternion Rotation => Rotations.Yaw(Placement.Z.AsVector3().Yaw());

    public Footprint Footprint => Footprint.Of(Model.Mesh.Bounds, Placement);

    /// <summary>The size of the room in a building that can be entered; none for any other prop.</summary>
    public Vector3? Inside => Model.FindPoint(InsidePoint)?.Position * new Vector3(2f, 1f, 2f);

    /// <summary>The crate and barrel points that come with the model.</summary>
    public IEnumerable<MapPoint> Points()
    {
        foreach (var point in Model.Points)
        {
            var position = Vector3.Transform(point.Position, Placement);
            if (Enum.TryParse<MapPointKind>(point.Name, out var kind))
                yield return new MapPoint(kind, position, Rotation * point.Rotation);
        }
    }
}
