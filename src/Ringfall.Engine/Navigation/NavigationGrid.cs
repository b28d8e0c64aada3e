using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Navigation;

/// <summary>The level ground of a map between two corners (world x and z), on which agents find their paths.</summary>
public sealed class NavigationGrid(Vector2 southWest, Vector2 northEast) : Component
{
    private const float WalkerRadius = 0.5f;
    private const float WalkerHeight = 1.8f;
    private const float KerbHeight = 0.2f;

    private WalkableCells? _cells;

    /// <summary>Notes where the scenery leaves room to walk, and makes this the grid that all agents use.</summary>
    public void Scan()
    {
        var groundY = Owner.Position.Y;
        var cells = new WalkableCells(southWest.OnGround().WithY(groundY), northEast - southWest);
        var height = WalkerHeight - KerbHeight;
        var lift = Vector3.UnitY * (KerbHeight + height / 2f);
        var middle = ((southWest + northEast) / 2f).OnGround().WithY(groundY) + lift;
        var area = ColliderShape.Box((northEast - southWest).OnGround().WithY(height));
        var walker = new PlacedShape(ColliderShape.Cylinder(WalkerRadius, height), middle, Quaternion.Identity);

        List<Collider> colliders = [];
        Engine.Physics.Colliders.FindNear(new PlacedShape(area, middle, Quaternion.Identity), 0f, colliders);
        foreach (var scenery in colliders.Where(collider => collider.Body is null))
        {
            var reach = new Vector3(WalkerRadius);
            foreach (var cell in cells.Between(scenery.Placed.Min - reach, scenery.Placed.Max + reach))
            {
                walker = walker with { Center = cells.CenterOf(cell) + lift };
                if (cells.IsOpen(cell) && walker.Overlaps(scenery.Placed))
                    cells.Block(cell);
            }
        }

        cells.FindRegions();
        Engine.Navigation.Use(_cells = cells);
    }

    /// <summary>Whether the last scan found room to stand at a point.</summary>
    public bool IsWalkable(Vector3 point) => _cells is { } cells && cells.IsOpen(cells.CellAt(point));

    /// <summary>Whether the last scan found a way on foot between two points.</summary>
    public bool AreConnected(Vector3 from, Vector3 to) =>
        _cells is { } cells
        && IsWalkable(from)
        && cells.RegionOf(cells.CellAt(from)) == cells.RegionOf(cells.CellAt(to));

    protected override void OnDestroyed() => Engine.Navigation.Forget(_cells);
}
