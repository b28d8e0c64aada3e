/*
 * Turns a finished plan into box colliders under one child of the map's root. AddTo lays the
 * floor, then hands each side of the edge to AddWall and each prop within reach to AddProp, and
 * all of them make their boxes through AddBox. What casts should pass through is moved to
 * Layers.IgnoreCasts after its box is made.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps;

/// <summary>Makes a map solid: its floor, the unseen wall along its edge, and its props.</summary>
internal static class MapColliders
{
    private const float FloorThickness = 2f;
    private const float WallThickness = 2f;
    private const float WallHeight = 40f;

    /// <summary>Guns are held at about this height, so what is lower must never catch a shot by a hair.</summary>
    private const float GunHeight = 1f;

    public static void AddTo(SceneObject root, MapPlan plan)
    {
        var solids = root.CreateChild("Solids");
        var floor = new Vector3(plan.Header.PictureSize, FloorThickness, plan.Header.PictureSize);
        // The centre lies half the thickness down, at -1, so the box spans -2 to 0 and its top is
        // level with the ground.
        AddBox(solids, "Floor", -Vector3.UnitY * FloorThickness / 2f, floor, Quaternion.Identity);

        foreach (var (from, to) in plan.Edge.Sides)
            AddWall(solids, plan.Edge, Footprint.Along(from, to, WallThickness));

        // The distance is negative inside the edge, so this takes all props within it and those
        // less than 2 beyond it. Props further out get no collider.
        foreach (var prop in plan.Props.Where(prop => plan.Edge.DistanceTo(prop.Position.FromAbove()) < WallThickness))
            AddProp(solids, prop);
    }

    private static void AddWall(SceneObject parent, Region edge, Footprint side)
    {
        // Of the two points on either side of the line, the one further out wins, so the outline
        // may run either way round.
        var outward = new[] { side.At(0.5f, 0f), side.At(0.5f, 1f) }.MaxBy(edge.DistanceTo);
        // Thickness lies along x and length along z, which Look turns along the side. The extra
        // length, 1 at each end, lets neighbouring walls overlap at corners.
        var size = new Vector3(WallThickness, WallHeight, side.Size.X + WallThickness);
        var wall = AddBox(parent, "Edge", outward.OnGround(), size, Rotations.Look(side.Right.OnGround()));
        wall.Layer = Layers.IgnoreCasts;
    }

    private static void AddProp(SceneObject parent, PlacedProp prop)
    {
        foreach (var solid in prop.Model.Solids)
        {
            var (center, size) = (Vector3.Transform(solid.Center, prop.Placement), solid.Size * prop.Scale);
            var box = AddBox(parent, prop.Model.Name, center, size, prop.Rotation * solid.Rotation);
            // This tests the top of the box: a centre at 0.4 with a height of 1 tops out at 0.9
            // and lets casts through, while a top at exactly 1 still catches them.
            if (center.Y + size.Y / 2f < GunHeight)
                box.Layer = Layers.IgnoreCasts;
        }
    }

    private static SceneObject AddBox(SceneObject parent, string name, Vector3 center, Vector3 size, Quaternion turn)
    {
        var box = parent.CreateChild(name, center);
        (box.LocalRotation, box.Tag) = (turn, Tags.Obstacle);
        box.Add(new Collider(ColliderShape.Box(size)));
        return box;
    }
}
